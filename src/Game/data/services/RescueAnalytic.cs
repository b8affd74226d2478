/*
 * Reports the game's steps to the analytics and attribution services that PlatformServices holds.
 * Each public analytics method fixes an event name and its parameters, either directly or through
 * a small helper such as LevelEvent or RewardEvent, and ends in Send. The Adjust methods end in
 * Track with a token and nothing else. The class has no state of its own: the two once-only flags
 * are kept in Data, and the service is looked up again at each call, so one installed later
 * receives the events that follow.
 */
using static System.FormattableString;

/// <summary>
/// One method per reported step of the game. Analytics events (named parameters, integers widened to 64 bits)
/// go out where the platform has the services; attribution events, known only by their token, go out
/// everywhere. Nothing here fails towards the caller: a service error is logged.
/// </summary>
public static class RescueAnalytic
{
    /// <summary>
    /// Key shared by the events that report a level as a number. Changing the text renames the
    /// parameter in all of them at once and separates new reports from those already collected.
    /// </summary>
    private const string LevelIndex = "level_index";
    private const string CurrentCurrency = "current_currency";

    // Level flow
    public static void LogEventLevelStart(int levelIndex, int currency) => LevelEvent("level_start", levelIndex, currency);
    /// <summary>
    /// The number in the event name is fixed here and not compared with levelIndex, so the caller
    /// picks the method that matches the level. Called with levelIndex 7, this one would still send
    /// level_5_start, with level_index 7 and the level text "level_7".
    /// </summary>
    public static void LogEventLevel5StartAction(int levelIndex, int currency) => CampaignEvent("level_5_start", levelIndex, currency);
    public static void LogEventLevel9StartAction(int levelIndex, int currency) => CampaignEvent("level_9_start", levelIndex, currency);
    public static void LogEventLevel15StartAction(int levelIndex, int currency) => CampaignEvent("level_15_start", levelIndex, currency);
    public static void LogEventLevel19StartAction(int levelIndex, int currency) => CampaignEvent("level_19_start", levelIndex, currency);
    public static void LogEventLevel20StartAction(int levelIndex, int currency) => CampaignEvent("level_20_start", levelIndex, currency);
    public static void LogEventLevelComplete(int levelIndex, int currency) => LevelEvent("level_complete", levelIndex, currency);
    public static void LogEventLevelFaild(int levelIndex, int currency) => LevelEvent("level_faild", levelIndex, currency);
    /// <summary>
    /// The hard-level methods send the level only as text, without level_index; see HardLevelEvent.
    /// </summary>
    public static void LogEventHardLevelStart(int currentLevelIndex, int currency) => HardLevelEvent("hard_level_start", currentLevelIndex, currency);
    public static void LogEventHardLevelComplete(int currentLevelIndex, int currency) => HardLevelEvent("hard_level_complete", currentLevelIndex, currency);
    public static void LogEventHardLevelFaild(int currentLevelIndex, int currency) => HardLevelEvent("hard_level_faild", currentLevelIndex, currency);
    /// <summary>
    /// Currency comes before level here, the reverse of the level start and complete methods. Both
    /// are plain integers, so the compiler accepts swapped arguments and the event would carry each
    /// value under the other's key.
    /// </summary>
    public static void LogEventLevelSkip(int currency, int level) => Send("level_skip", P("skip_location", ""), P(CurrentCurrency, currency), P(LevelIndex, level));
    public static void LogEventLevelSkipHardMode(int currency, int level) => Send("level_skip_hardmode", P("skip_location", ""), P(CurrentCurrency, currency), P(LevelIndex, level));

    // Adverts
    public static void LogEventAdBannerRequest() => Send("ad_banner_request");
    public static void LogEventAdInterstitialRequest() => Send("ad_interstitial_request");
    public static void LogEventAdRewardRequest() => Send("ad_reward_request");
    public static void LogEventAdBannerImpression(int currency, int level) => ImpressionEvent("ad_banner_impression", currency, level);
    public static void LogEventAdInterstitialImpression(int currency, int level) => ImpressionEvent("ad_interstitial_impression", currency, level);
    public static void LogEventAdRewardImpression(int currency, int level) => ImpressionEvent("ad_reward_impression", currency, level);
    /// <summary>
    /// The four rewarded events share the keys placement and stage, so one advert's steps can be
    /// compared only if the caller passes the same pair to each of them.
    /// </summary>
    public static void LogEventRewardedAvaiable(string placement, int stage) => Send("rewarded_available", P("placement", placement), P("stage", stage));
    public static void LogEventRewardedOptIn(string placement, int stage) => Send("rewarded_opt_in", P("placement", placement), P("stage", stage));
    public static void LogEventRewardedCompleted(string placement, int stage) => Send("rewarded_completed", P("placement", placement), P("stage", stage));
    public static void LogEventRewardedFaild(string placement, int stage) => Send("rewarded_failed", P("placement", placement), P("stage", stage));

    // Events and gifts
    public static void LogEventSpinByAd() => Send("event_spin_ad");
    public static void LogEventGetGrumkinSkin() => Send("receive_giftcode_grumkinskin");
    public static void LogEventGetFirstGitSummer() => Send("get_first_gift_summer");
    public static void LogEventGetAllGitSummer() => Send("get_all_gift_summer");

    // Skins and rewards
    public static void LogEventUnlockSkinHero(string nameSkinHero, int currency, int level)
        => Send("unlock_skin_hero", P("skin_hero", nameSkinHero), P(LevelIndex, level), P(CurrentCurrency, currency));
    public static void LogEventProcessClaimSkin(string nameSkin, int currency, int level)
        => Send("process_claim_skin", P("skin_hero", nameSkin), P(CurrentCurrency, currency), P(LevelIndex, level));
    /// <summary>
    /// The four seasonal claims below have no event name of their own: the first text is a
    /// parameter key, and RewardEvent sends them all as unlock_skin_hero.
    /// </summary>
    public static void LogEventClaimHalloweenReward(string nameReward, int currency, int level) => RewardEvent("halloween_reward", nameReward, currency, level);
    public static void LogEventClaimXmasReward(string nameReward, int currency, int level) => RewardEvent("christmas_reward", nameReward, currency, level);
    public static void LogEventClaimValentineReward(string nameReward, int currency, int level) => RewardEvent("valentine_reward", nameReward, currency, level);
    public static void LogEventClaimNewYearSkinReward(string nameReward, int currency, int level) => RewardEvent("new_year_reward", nameReward, currency, level);
    public static void LogEventClaimDailyReward(int day, int currency, int level)
        => Send("daily_reward_claim", P("day_dailyreward", day), P(CurrentCurrency, currency), P(LevelIndex, level));
    public static void LogEventClaimDailyRewardByAdReward(int day, int currency, int level)
        => Send("daily_reward_claim_by_ad_reward", P("day_dailyreward", day), P(CurrentCurrency, currency), P(LevelIndex, level));

    // Castle and collection
    public static void LogEventBuildCastle(int currency, int level, int castleId, int castleStar)
        => Send("build_castle", P(CurrentCurrency, currency), P(LevelIndex, level), P("castle_id", castleId), P("castle_star", castleStar));

    /// <summary>Once per installation: the guard is set before sending, so a dropped event is not sent again.</summary>
    public static void LogEventAllHeroUnlocked(int currency, int level)
    {
        // Support is tested before the flag is touched. Without services the flag stays as it was,
        // so a later call with services can still send; relying on the test inside Send would use
        // up the single chance with nothing sent.
        if (!PlatformServices.Supported || Data.AllHeroUnlocked) return;
        Data.AllHeroUnlocked = true;
        Send("all_hero_unlocked", P(CurrentCurrency, currency), P(LevelIndex, level));
    }

    public static void LogEventAllCastleBuilded(int currency, int level)
    {
        // Works like the hero event but with its own flag, so neither event blocks the other. The
        // flag has to be set before Send, because Send swallows errors and gives no result that
        // could decide it afterwards.
        if (!PlatformServices.Supported || Data.AllCastleBuilded) return;
        Data.AllCastleBuilded = true;
        Send("all_castle_builded", P(CurrentCurrency, currency), P(LevelIndex, level));
    }

    // Sharing and promotion
    public static void LogEventClickCrossAds(int currency, int level)
    {
        // Send makes the same test, but its arguments are evaluated first; returning here avoids
        // reading the cross-promotion index from Data when nothing will be sent.
        if (!PlatformServices.Supported) return;
        // The index is whatever Data holds at this moment, so the caller sets it before reporting
        // the click.
        Send("click_cross_ads", P(LevelIndex, level), P(CurrentCurrency, currency), P("cross_ads_index", Data.CurrentIndexCrossAds));
    }

    /// <summary>
    /// The share events take the level first and the currency second, unlike the click event above.
    /// </summary>
    public static void LogEventShareFb(int levelIndex, int currency) => LevelEvent("click_share_fbn", levelIndex, currency);
    public static void LogEventShareFbNewSkin(int levelIndex, int currency) => LevelEvent("click_share_fb_new_skin", levelIndex, currency);

    /// <summary>
    /// Two different levels travel here: levelAchievement goes out as achievement_level, and level,
    /// the last argument, as level_index.
    /// </summary>
    public static void LogEventAchievement(string nameAchievement, int levelAchievement, int currency, int level)
        => Send("achievement", P("achievement_name", nameAchievement), P("achievement_level", levelAchievement), P(CurrentCurrency, currency), P(LevelIndex, level));

    /// <summary>
    /// The amount is passed on as given, with no check of sign or range: a caller that passes -50
    /// reports -50. The same holds for the earn event below.
    /// </summary>
    public static void LogEventSpendVirtualCurrency(string currencyName, int currencyValue, string itemName)
        => Send(AnalyticsNames.EventSpendVirtualCurrency, P(AnalyticsNames.ParameterVirtualCurrencyName, currencyName),
            P(AnalyticsNames.ParameterValue, currencyValue), P(AnalyticsNames.ParameterItemName, itemName));

    public static void LogEventEarnVirtualCurrency(string currencyName, int currencyValue, string placement, string source)
        => Send(AnalyticsNames.EventEarnVirtualCurrency, P(AnalyticsNames.ParameterVirtualCurrencyName, currencyName),
            P(AnalyticsNames.ParameterValue, currencyValue), P("placement", placement), P("source", source));

    // Attribution
    public static void AdjustLogEventFirstOpen() => Track(AttributionTokens.FirstOpen);
    /// <summary>
    /// A token carries no parameters, so each of the first ten levels needs its own token and
    /// method. Nothing here remembers what was sent: calling twice tracks twice, and any once-only
    /// rule belongs to the caller.
    /// </summary>
    public static void AdjustLogEventPlayLevel1() => Track(AttributionTokens.PlayLevel1);
    public static void AdjustLogEventPlayLevel2() => Track(AttributionTokens.PlayLevel2);
    public static void AdjustLogEventPlayLevel3() => Track(AttributionTokens.PlayLevel3);
    public static void AdjustLogEventPlayLevel4() => Track(AttributionTokens.PlayLevel4);
    public static void AdjustLogEventPlayLevel5() => Track(AttributionTokens.PlayLevel5);
    public static void AdjustLogEventPlayLevel6() => Track(AttributionTokens.PlayLevel6);
    public static void AdjustLogEventPlayLevel7() => Track(AttributionTokens.PlayLevel7);
    public static void AdjustLogEventPlayLevel8() => Track(AttributionTokens.PlayLevel8);
    public static void AdjustLogEventPlayLevel9() => Track(AttributionTokens.PlayLevel9);
    public static void AdjustLogEventPlayLevel10() => Track(AttributionTokens.PlayLevel10);
    public static void AdjustLogEventClaimDailyReward() => Track(AttributionTokens.ClaimDailyReward);
    public static void AdjustLogEventClaimDailyRewardByAds() => Track(AttributionTokens.ClaimDailyRewardByAds);
    public static void AdjustLogEventClaimX5CoinWinLevel() => Track(AttributionTokens.ClaimX5CoinWinLevel);
    public static void AdjustLogEventSkipLoseLevel() => Track(AttributionTokens.SkipLoseLevel);
    public static void AdjustLogEventSkipLoseHardLevel() => Track(AttributionTokens.SkipLoseHardLevel);
    public static void AdjustLogEventClaimSkinSkinProcess() => Track(AttributionTokens.ClaimSkinSkinProcess);
    public static void AdjustLogEventClaimGiftSkinProcess() => Track(AttributionTokens.ClaimGiftSkinProcess);
    public static void AdjustLogEventShareFb() => Track(AttributionTokens.ShareFb);
    public static void AdjustLogEventBuildCastle() => Track(AttributionTokens.BuildCastle);
    public static void AdjustLogEventHardLevelUnlock() => Track(AttributionTokens.HardLevelUnlock);
    public static void AdjustLogEventPetHatch() => Track(AttributionTokens.PetHatch);
    public static void AdjustEventGet50Pumpkin() => Track(AttributionTokens.Get50Pumpkin);
    public static void AdjustEventGet300Pumpkin() => Track(AttributionTokens.Get300Pumpkin);
    public static void AdjustEventGetHeroSkinHalloween() => Track(AttributionTokens.GetHeroSkinHalloween);
    public static void AdjustEventGetPrincessSkinHalloween() => Track(AttributionTokens.GetPrincessSkinHalloween);
    /// <summary>
    /// The three paid-impression events only mark that an impression happened; the revenue record
    /// goes separately through TrackRevenue.
    /// </summary>
    public static void AdjustEventPaidAdImpressionReward() => Track(AttributionTokens.PaidAdImpressionReward);
    public static void AdjustEventPaidAdImpressionInter() => Track(AttributionTokens.PaidAdImpressionInter);
    public static void AdjustEventPaidAdImpressionBanner() => Track(AttributionTokens.PaidAdImpressionBanner);

    /// <summary>Sends an analytics event where the platform has the services.</summary>
    internal static void Send(string name, params AnalyticsParameter[] parameters)
    {
        // An event dropped here is not queued, so it does not go out if support is switched on
        // later.
        if (!PlatformServices.Supported) return;
        try
        {
            // The service is fetched inside the try because the getter may have to create it, and
            // a failure there must not reach the game either. Only errors thrown during this call
            // are caught.
            PlatformServices.Analytics.LogEvent(name, parameters);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Analytics: '{name}' was not sent: {e.Message}");
        }
    }

    /// <summary>Records advert revenue with the attribution service, on every platform.</summary>
    internal static void TrackRevenue(AdRevenueRecord record)
    {
        try
        {
            // There is no support test here, so revenue is handed over even while Send drops its
            // events.
            PlatformServices.Attribution.TrackAdRevenue(record);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Attribution: the {record.Source} revenue was not recorded: {e.Message}");
        }
    }

    internal static AnalyticsParameter P(string name, string value) => new(name, value);
    /// <summary>
    /// Integers land here: an int converts to both long and double, and C# prefers long.
    /// P(LevelIndex, 12) therefore carries a 64-bit 12, not 12.0.
    /// </summary>
    internal static AnalyticsParameter P(string name, long value) => new(name, value);
    /// <summary>
    /// Taken for fractional values such as 0.5, which do not convert to long implicitly.
    /// </summary>
    internal static AnalyticsParameter P(string name, double value) => new(name, value);

    private static void Track(string token)
    {
        try
        {
            // Runs whatever Supported says, unlike Send. As there, creating the service on first
            // use is covered by the try.
            PlatformServices.Attribution.TrackEvent(token);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Attribution: the event {token} was not sent: {e.Message}");
        }
    }

    /// <summary>
    /// Invariant formatting keeps the text the same under every device language, so level 12 is
    /// "level_12" everywhere and reports group correctly.
    /// </summary>
    private static AnalyticsParameter LevelName(int level) => new(AnalyticsNames.ParameterLevelName, Invariant($"level_{level}"));

    /// <summary>
    /// Sends the level twice, as text and as number: level 12 with 300 coins gives "level_12",
    /// level_index 12 and current_currency 300.
    /// </summary>
    private static void LevelEvent(string name, int levelIndex, int currency)
        => Send(name, LevelName(levelIndex), P(LevelIndex, levelIndex), P(CurrentCurrency, currency));

    /// <summary>
    /// Differs from LevelEvent only in the key of the level text, level_name_campaign, so a report
    /// that filters by the usual level-name key has to add this one.
    /// </summary>
    private static void CampaignEvent(string name, int levelIndex, int currency)
        => Send(name, new AnalyticsParameter("level_name_campaign", Invariant($"level_{levelIndex}")), P(LevelIndex, levelIndex), P(CurrentCurrency, currency));

    /// <summary>
    /// For level 4 the event holds the text "level_4" and the currency; a report that needs the
    /// number has to take it from the text.
    /// </summary>
    private static void HardLevelEvent(string name, int levelIndex, int currency) => Send(name, LevelName(levelIndex), P(CurrentCurrency, currency));

    private static void ImpressionEvent(string name, int currency, int level) => Send(name, P("ad_location", ""), P(CurrentCurrency, currency), P(LevelIndex, level));

    /// <summary>
    /// The reward's kind shows only in the parameter key. A Christmas claim of "Elf" sends
    /// unlock_skin_hero with christmas_reward "Elf", while LogEventUnlockSkinHero sends the same
    /// event with skin_hero. A plain count of unlock_skin_hero therefore mixes both, and a new
    /// reward kind needs a key of its own to stay distinguishable.
    /// </summary>
    private static void RewardEvent(string rewardParameter, string nameReward, int currency, int level)
        => Send("unlock_skin_hero", P(rewardParameter, nameReward), P(LevelIndex, level), P(CurrentCurrency, currency));
}
