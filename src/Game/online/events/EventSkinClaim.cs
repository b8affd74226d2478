/// <summary>A claimed event skin: its index, whether it is a hero skin (else a wife skin), and whether the player owned it before.</summary>
public readonly record struct EventSkinClaim(int Skin, bool Hero, bool WasOwned)
{
    public string RewardName => Hero ? HeroData.NameWithIndex(Skin) : HeroData.NamePrincessWithIndex(Skin);
}
