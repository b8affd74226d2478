/// <summary>
/// Tells which GiftReward field holds the prize: Amount for Coins and Pumpkins, Skins otherwise.
/// </summary>
public enum GiftRewardKind
{
    Coins,
    Pumpkins,
    Wives,
    Hero,
    Wife,
}
