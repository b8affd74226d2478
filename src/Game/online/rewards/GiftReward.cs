/// <summary>
/// What a gift code gives: coins, pumpkins or a set of wife skins once per installation (guarded by its stored
/// flag), or one hero or wife skin each time it is typed.
/// </summary>
public sealed record GiftReward(GiftRewardKind Kind, int Amount, int[] Skins, string Event, Func<bool>? Used, Action<bool>? MarkUsed)
{
    public bool OnceOnly => Used is not null;

    public static GiftReward Coins(int amount, Func<bool> used, Action<bool> markUsed) => new(GiftRewardKind.Coins, amount, [], "", used, markUsed);

    public static GiftReward Pumpkins(int amount, Func<bool> used, Action<bool> markUsed) => new(GiftRewardKind.Pumpkins, amount, [], "", used, markUsed);

    public static GiftReward Wives(string eventName, int[] skins, Func<bool> used, Action<bool> markUsed) => new(GiftRewardKind.Wives, 0, skins, eventName, used, markUsed);

    public static GiftReward Hero(int skin) => new(GiftRewardKind.Hero, 0, [skin], "", null, null);

    public static GiftReward Wife(int skin) => new(GiftRewardKind.Wife, 0, [skin], "", null, null);
}
