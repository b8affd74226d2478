/*
 * Checks what `RescueAnalytic` sends by calling its static methods and reading what the fakes in
 * `ServiceScope` recorded. Analytics events are compared as a name plus an ordered parameter list,
 * attribution events as tokens. Two kinds of state decide whether an event goes out:
 * `PlatformServices.Supported`, which gates analytics but not attribution, and the stored flags in
 * `Data`, which limit the one-shot events to a single attempt. A fresh scope for each test keeps
 * those flags from carrying over.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The analytics and attribution events: names, parameters in order, the platform gate and the one-shot guards.</summary>
public sealed class RescueAnalyticTests : IDisposable
{
    readonly ServiceScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Whole-number arguments bind to the `long` overload, so an expected number must have been
    /// sent as a number and not as text.
    /// </summary>
    static AnalyticsParameter P(string name, long value) => new(name, value);
    static AnalyticsParameter P(string name, string value) => new(name, value);

    [Fact]
    public void A_level_start_carries_the_level_name_index_and_coins_in_order()
    {
        RescueAnalytic.LogEventLevelStart(12, 300);
        // The level name is built from the index, so 12 is sent both as "level_12" and as the
        // number 12.
        Assert.Equal([P("level_name", "level_12"), P("level_index", 12), P("current_currency", 300)], scope.Analytics.Single("level_start"));
    }

    /// <summary>
    /// Parameter order differs between events and does not follow the argument order: both skin
    /// events take coins then level, but unlocking sends the level first and claiming sends the
    /// coins first. The Christmas reward shares the name "unlock_skin_hero" and is told apart by
    /// its first parameter.
    /// </summary>
    public static TheoryData<Action, string, AnalyticsParameter[]> Events => new()
    {
        { () => RescueAnalytic.LogEventHardLevelStart(3, 50), "hard_level_start", [P("level_name", "level_3"), P("current_currency", 50)] },
        { () => RescueAnalytic.LogEventLevel5StartAction(5, 10), "level_5_start", [P("level_name_campaign", "level_5"), P("level_index", 5), P("current_currency", 10)] },
        { () => RescueAnalytic.LogEventLevelSkip(40, 8), "level_skip", [P("skip_location", ""), P("current_currency", 40), P("level_index", 8)] },
        { () => RescueAnalytic.LogEventAdRewardImpression(40, 8), "ad_reward_impression", [P("ad_location", ""), P("current_currency", 40), P("level_index", 8)] },
        { () => RescueAnalytic.LogEventUnlockSkinHero("Boss7", 90, 2), "unlock_skin_hero", [P("skin_hero", "Boss7"), P("level_index", 2), P("current_currency", 90)] },
        { () => RescueAnalytic.LogEventProcessClaimSkin("Boss7", 90, 2), "process_claim_skin", [P("skin_hero", "Boss7"), P("current_currency", 90), P("level_index", 2)] },
        { () => RescueAnalytic.LogEventClaimXmasReward("Socks", 90, 2), "unlock_skin_hero", [P("christmas_reward", "Socks"), P("level_index", 2), P("current_currency", 90)] },
        { () => RescueAnalytic.LogEventClaimDailyRewardByAdReward(4, 90, 2), "daily_reward_claim_by_ad_reward", [P("day_dailyreward", 4), P("current_currency", 90), P("level_index", 2)] },
        { () => RescueAnalytic.LogEventBuildCastle(90, 2, 6, 3), "build_castle", [P("current_currency", 90), P("level_index", 2), P("castle_id", 6), P("castle_star", 3)] },
        { () => RescueAnalytic.LogEventSpendVirtualCurrency("coin", 500, "Boss9"), "spend_virtual_currency", [P("virtual_currency_name", "coin"), P("value", 500), P("item_name", "Boss9")] },
        { () => RescueAnalytic.LogEventRewardedFaild("shop", 3), "rewarded_failed", [P("placement", "shop"), P("stage", 3)] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_builds_its_parameters_in_their_order(Action log, string name, AnalyticsParameter[] parameters)
    {
        // The table holds delegates because its rows are built outside any test's scope; the call
        // has to wait until the fakes are installed.
        log();
        Assert.Equal(parameters, scope.Analytics.Single(name));
    }

    [Fact]
    public void The_cross_promotion_tap_reads_the_index_shown_at_that_moment()
    {
        // The index is not an argument: the method takes it from `Data`, so it must be set before
        // the tap is logged.
        Data.CurrentIndexCrossAds = 4;
        RescueAnalytic.LogEventClickCrossAds(10, 2);
        Assert.Equal([P("level_index", 2), P("current_currency", 10), P("cross_ads_index", 4)], scope.Analytics.Single("click_cross_ads"));
    }

    [Fact]
    public void Where_the_platform_has_no_services_no_analytics_event_goes_and_the_guards_stay_unset_but_attribution_goes()
    {
        PlatformServices.Supported = false;
        RescueAnalytic.LogEventLevelStart(1, 0);
        RescueAnalytic.LogEventAllHeroUnlocked(0, 1);
        RescueAnalytic.LogEventAllCastleBuilded(0, 1);
        RescueAnalytic.AdjustLogEventFirstOpen();

        Assert.Empty(scope.Analytics.Events);
        // The flags stay false when the platform gate stops the event, so the single attempt is
        // not used up.
        Assert.False(Data.AllHeroUnlocked);
        Assert.False(Data.AllCastleBuilded);
        Assert.Equal([AttributionTokens.FirstOpen], scope.Attribution.Tokens);
    }

    [Fact]
    public void The_one_shot_events_go_once_per_installation_even_when_the_first_was_dropped()
    {
        // The failure stays inside `RescueAnalytic`, and the flag is set regardless. The repeat
        // call below therefore sends nothing although the service works again, which is why only
        // the castle event is recorded, once for two calls.
        scope.Analytics.Throws = true;
        RescueAnalytic.LogEventAllHeroUnlocked(100, 20);
        Assert.True(Data.AllHeroUnlocked);

        scope.Analytics.Throws = false;
        RescueAnalytic.LogEventAllHeroUnlocked(100, 20);
        RescueAnalytic.LogEventAllCastleBuilded(100, 20);
        RescueAnalytic.LogEventAllCastleBuilded(100, 20);
        Assert.Equal(["all_castle_builded"], scope.Analytics.Names);
    }

    [Fact]
    public void The_attribution_tokens_are_29_distinct_six_character_settings()
    {
        // Reflection picks up the public fields, each of which must be a static string for this
        // line to work. Adding or removing a token means changing the count here as well.
        string[] tokens = typeof(AttributionTokens).GetFields().Select(f => (string)f.GetValue(null)!).ToArray();
        Assert.Equal(29, tokens.Length);
        Assert.Equal(29, tokens.Distinct().Count());
        Assert.All(tokens, t => Assert.Matches("^[a-z0-9]{6}$", t));
    }
}
