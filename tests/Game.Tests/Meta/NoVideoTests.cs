/*
 * Runs each rewarded video offer of the level, shop, skin and daily reward screens while no video
 * can play, and checks that the player gets the notice and nothing else. The constructor saves a
 * known state of 40 coins and level index 5. The theory sets up adverts, looks the offer up by
 * name in the Offers table and runs it against the test instance. A reward would show in the
 * granted flag, the coins, the level or the unlocked skin, and the last three are compared after a
 * restart.
 */
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Meta;

/// <summary>Every offer of a rewarded video, pressed when none can play, says so and gives nothing.</summary>
public sealed class NoVideoTests : IDisposable
{
    const int Coins = 40, Level = 5, LockedSkin = 3;

    readonly GameManagerScope scope = new();
    readonly GamePopup host;
    bool granted;

    public NoVideoTests()
    {
        GameScenes.Register();
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        scope.Services.Restart();
        host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        scope.Host.Step();
        Utils.currentCoin = Coins;
        DataController.instance!.SaveData();
        Utils.CurrentLevel = Level;
    }

    public void Dispose() => scope.Dispose();

    public static TheoryData<string, bool> Cases()
    {
        // Eight offers by two advert settings make sixteen cases. Only the name goes into a case;
        // the action itself is looked up when the test runs.
        var cases = new TheoryData<string, bool>();
        // Adverts switched off, or on with a network that has no video loaded.
        foreach (string offer in Offers.Keys)
            foreach (bool advertsOn in new[] { false, true })
                cases.Add(offer, advertsOn);
        return cases;
    }

    /// <summary>
    /// The table is static because the cases are listed before a test instance exists, so each
    /// action takes the instance as its argument.
    /// </summary>
    static readonly Dictionary<string, Action<NoVideoTests>> Offers = new()
    {
        ["level skip"] = t => t.Controller().OnSkipByVideo(),
        ["lose panel skip"] = t => t.Controller().OnSkipLevelOnLose(),
        ["win coins x5"] = t => t.Controller().OnX2Coin(),
        ["win gift"] = t => t.Controller().OnClaimGift(null, () => t.granted = true),
        ["win new skin"] = t => t.Controller().OnClaimSkin(LockedSkin, "Skin3", null, () => t.granted = true),
        ["shop free coins"] = t =>
        {
            t.host.ShowShopPopup(null, null);
            t.host.popupShopHandler!.btnAdsFree!.onClick.Invoke();
        },
        ["skin video"] = t =>
        {
            t.host.ShowSkinPopup(null, null, null, null, () => t.granted = true);
            t.host.Get<PopupSkin>()!.OnBuyByVideoAdsPressed(() => t.granted = true);
        },
        ["daily reward by video"] = t =>
        {
            t.host.ShowDailyRewardPopup(null, () => t.granted = true, null, null, null);
            t.host.Get<PopupDailyReward>()!.btnClaimByVideo!.onClick.Invoke();
        },
    };

    /// <summary>
    /// Reuses the level controller that is already running and asks the scope for one only when
    /// there is none.
    /// </summary>
    GameManager Controller() => GameManager.instance ?? scope.Controller();

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_offer_says_no_video_is_available_and_gives_nothing(string offer, bool advertsOn)
    {
        DataParam.turnOnAds = advertsOn;
        scope.Services.Place<AdsManager>().InitAds();
        // Initialization finishes but no load does, so with adverts on the network is ready and
        // still has no video to show.
        scope.Services.Admob.FinishInitialize();

        Offers[offer](this);
        scope.Host.StepSeconds(0.5f);

        Assert.True(host.IsShowing<PopupNotification>(), offer);
        Assert.Equal(AdsSelection.NoVideoNotice, host.Get<PopupNotification>()!.txtMessage!.text);
        Assert.False(granted, offer);
        // This flag is up while a video plays. An offer that raised it and then found no video
        // would leave it up.
        Assert.False(Utils.pauseUpdateFetchIcon, offer);
        Assert.DoesNotContain("ad_reward_request", scope.Services.Analytics.Names);
        scope.Services.Restart();
        // The restart drops whatever was only in memory, so these are the saved figures: still 40
        // coins, level index 5 and skin 3 locked.
        Assert.Equal((Coins, Level, false), (Utils.currentCoin, Utils.CurrentLevel, DataController.instance!.savehero[LockedSkin].unlock));
    }
}
