/// <summary>What the buy button of a locked skin's cell does, from its unlock kind and the seasonal events.</summary>
public enum SkinOffer
{
    /// <summary>Sold for coins at its price.</summary>
    Coin,
    /// <summary>Given for a rewarded video.</summary>
    Video,
    /// <summary>Given for a rewarded video together with the two lower stages of its group.</summary>
    VideoWithStages,
    /// <summary>Opens the daily reward.</summary>
    DailyReward,
    /// <summary>Opens the running Christmas event.</summary>
    Christmas,
    /// <summary>Opens the running Valentine event.</summary>
    Valentine,
    /// <summary>Opens the running Ramadan event.</summary>
    Ramadan,
    /// <summary>Opens the running Summer event.</summary>
    Summer,
    /// <summary>An event skin before its event has begun: the button only says so.</summary>
    NotStarted,
    /// <summary>Opens the gift-code popup.</summary>
    GiftCode,
    /// <summary>Shared on the social network.</summary>
    Share,
    /// <summary>Nothing sells it: no buy button.</summary>
    NotForSale,
    /// <summary>The cell is not shown at all.</summary>
    Hidden,
}
