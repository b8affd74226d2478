/// <summary>The advert networks the game can use, one wrapper each.</summary>
public enum AdWrapper
{
    /// <summary><see cref="AdsManager"/>.</summary>
    Admob,
    /// <summary><see cref="AdsApplovinManager"/>.</summary>
    Applovin,
    /// <summary><see cref="AdsIronSourceManager"/>.</summary>
    IronSource,
}
