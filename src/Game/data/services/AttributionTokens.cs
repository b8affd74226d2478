/// <summary>The attribution service's token of each event the game sends (account settings).</summary>
public static class AttributionTokens
{
    /// <summary>
    /// These are compile-time constants, copied into whatever assembly uses them, so after a value
    /// changes its callers must be rebuilt as well.
    /// </summary>
    public const string FirstOpen = "f1rst0";
    /// <summary>
    /// Levels 1 to 10 each have a constant of their own, and nothing here maps a number to its
    /// token. A caller holding a level number must pick the constant itself, and for level 11 there
    /// is none to pick.
    /// </summary>
    public const string PlayLevel1 = "pl1v01";
    public const string PlayLevel2 = "pl1v02";
    public const string PlayLevel3 = "pl1v03";
    public const string PlayLevel4 = "pl1v04";
    public const string PlayLevel5 = "pl1v05";
    public const string PlayLevel6 = "pl1v06";
    public const string PlayLevel7 = "pl1v07";
    public const string PlayLevel8 = "pl1v08";
    public const string PlayLevel9 = "pl1v09";
    public const string PlayLevel10 = "pl1v10";
    public const string ClaimDailyReward = "dly1cr";
    public const string ClaimDailyRewardByAds = "dly2ad";
    public const string ClaimX5CoinWinLevel = "x5c01n";
    public const string SkipLoseLevel = "sk1p0l";
    public const string SkipLoseHardLevel = "sk1p0h";
    public const string ClaimSkinSkinProcess = "skn0pr";
    public const string ClaimGiftSkinProcess = "g1ftsk";
    public const string ShareFb = "shr3fb";
    public const string BuildCastle = "b1dcst";
    public const string HardLevelUnlock = "hrd0un";
    public const string PetHatch = "p3thtc";
    public const string Get50Pumpkin = "pmk050";
    public const string Get300Pumpkin = "pmk300";
    public const string GetHeroSkinHalloween = "hlw0hr";
    public const string GetPrincessSkinHalloween = "hlw0pr";
    /// <summary>
    /// Paid impressions are told apart by ad format, with one token each for reward, inter and
    /// banner.
    /// </summary>
    public const string PaidAdImpressionReward = "pd4rwd";
    public const string PaidAdImpressionInter = "pd4int";
    public const string PaidAdImpressionBanner = "pd4bnr";
}
