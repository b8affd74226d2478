/*
 * Drives the real GameManager through its ways out and checks when it asks for an interstitial and
 * when it opens the rate prompt. The pacing rules read static state, so the constructor first
 * fixes the clock, then stamps the last-advert times with it and zeroes the counters. Leave runs
 * one exit on a new controller and compares the number of logged requests before and after; Wait
 * is what moves time between exits. The rate tests instead call CheckShowRate at chosen levels and
 * look at the popup and at the stored count and level.
 */
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// When a way out of a level shows an interstitial (the new-installation rule, the count-and-delay rule of
/// next levels and replays, the loss rule), where a skip leads, and the rate prompt's gaps between won levels.
/// </summary>
public sealed class PacingTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private readonly GameManagerScope scope = new();
    /// <summary>
    /// Time in these tests stands still unless Wait changes this value and passes it on to the
    /// services.
    /// </summary>
    private DateTimeOffset now = Start;

    public PacingTests()
    {
        // Leaving loads the level scene again: an empty one is enough here.
        SceneManager.RegisterScene(MainGameScene.Name, () => { });
        // The clock must be set before the next line reads GameClock.Now, so that the three stamps
        // equal Start and the seconds given to Wait are the seconds since the last advert.
        scope.Services.SetClock(now);
        DataParam.oldTimeShowAds = DataParam.oldTimeLoseShowAds = DataParam.oldTimeReloadShowAds = GameClock.Now;
        GameManager.countPlayLevel = GameManager.countReloadLevel = 0;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Recounted from the log on each read and never reset, so callers compare two readings instead
    /// of expecting a fixed total.
    /// </summary>
    private int Interstitials => scope.Services.Analytics.Names.Count(n => n == "ad_interstitial_request");

    private void Wait(double seconds)
    {
        now = now.AddSeconds(seconds);
        scope.Services.SetClock(now);
    }

    /// <summary>One attempt's way out on a fresh controller; gives whether it asked for an interstitial.</summary>
    private bool Leave(Action<GameManager> way, bool rewarded = false)
    {
        int before = Interstitials;
        GameManager gm = scope.Controller();
        gm.FlagShowRewardWinLevel = rewarded;
        way(gm);
        // The way out only requests the scene load; this frame carries it out before the next exit
        // builds its controller.
        scope.Host.Step();
        return Interstitials > before;
    }

    /// <summary>
    /// No time passes here, so at level 5 the request comes with zero seconds since the last stamp:
    /// this rule does not wait for the delay. It also leaves countPlayLevel at 0, and FirstOpenAds
    /// turns true only when the advert was asked for.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void A_new_installation_sees_its_first_interstitial_at_the_configured_level(int level, bool shown)
    {
        Utils.CurrentLevel = level;
        Assert.Equal(shown, Leave(gm => gm.OnNextLevel()));
        Assert.Equal(shown, Data.FirstOpenAds);
        Assert.Equal(0, GameManager.countPlayLevel);
    }

    [Fact]
    public void Afterwards_every_second_next_level_shows_one_and_only_after_the_delay()
    {
        // Marks the first interstitial as already seen, which takes the new-installation rule out
        // of play and leaves the count and the delay to decide.
        Data.FirstOpenAds = true;
        Wait(30);
        bool[] shown = new bool[6];
        // Together with the 30 seconds above, the exits fall at 30, 35, 40, 70, 71 and 96 seconds.
        // The first has waited long enough but is only number one in the count, so it stays
        // without an advert.
        double[] gaps = { 0, 5, 5, 30, 1, 25 };
        for (int i = 0; i < shown.Length; i++)
        {
            Wait(gaps[i]);
            shown[i] = Leave(gm => gm.OnNextLevel());
        }
        // Second transition after 35 s: shown. Fourth after 35 s: shown. Sixth only 26 s after the last: shown.
        Assert.Equal(new[] { false, true, false, true, false, true }, shown);
    }

    /// <summary>
    /// The count starts at 1 and 60 seconds have passed, so a plain exit would be due. The rewarded
    /// one neither asks nor raises the count, which keeps the advert due for the following exit,
    /// whose controller has the flag off again.
    /// </summary>
    [Fact]
    public void A_rewarded_win_spares_the_next_interstitial_and_leaves_the_count()
    {
        Data.FirstOpenAds = true;
        GameManager.countPlayLevel = 1;
        Wait(60);
        Assert.False(Leave(gm => gm.OnNextLevel(), rewarded: true));
        Assert.Equal(1, GameManager.countPlayLevel);
        Assert.True(Leave(gm => gm.OnNextLevel()));
    }

    [Fact]
    public void Remote_values_of_nothing_ask_at_every_next_level()
    {
        // With no Wait in this test, zero elapsed seconds must satisfy a delay of zero, and a
        // count of zero must be met on each exit.
        DataParam.interAdShowCount = DataParam.timeInterAdShowDelay = DataParam.interAdShowCountInNewApp = 0;
        Utils.CurrentLevel = 0;
        Assert.Equal(new[] { true, true, true }, Enumerable.Range(0, 3).Select(_ => Leave(gm => gm.OnNextLevel())).ToArray());
    }

    [Theory]
    [InlineData(false, new[] { false, false, false, false })]
    [InlineData(true, new[] { false, true, false, true })]
    public void Replays_show_an_interstitial_only_when_switched_on_every_second_one_after_the_delay(bool on, bool[] expected)
    {
        Data.FirstOpenAds = true;
        DataParam.isInterAdShowReload = on;
        // Exits fall at 16, 32, 48 and 64 seconds; when switched on, the second and fourth ask.
        // Select is lazy and its body changes the clock and the counters, so ToArray runs it
        // exactly once per entry, in order.
        bool[] shown = expected.Select(_ =>
        {
            Wait(16);
            return Leave(gm => gm.OnReplay());
        }).ToArray();
        Assert.Equal(expected, shown);
    }

    public static TheoryData<string> WaysOut => ["next", "replay", "normal", "menu"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_way_out_pressed_again_while_the_scene_loads_loads_it_once(string way)
    {
        int loads = 0;
        // Both destinations raise the same number, so the final check holds whichever scene the
        // way out leads to.
        SceneManager.RegisterScene(MainGameScene.Name, () => loads++);
        SceneManager.RegisterScene(MenuScene.Name, () => loads++);
        GameManager gm = scope.Controller();
        Action press = way switch
        {
            "next" => gm.OnNextLevel,
            "replay" => gm.OnReplay,
            "normal" => gm.ToNormal,
            _ => gm.GoToMenu,
        };
        // Both presses come before any frame runs, so the second arrives while the first load is
        // still pending. The second of frames that follows gives a duplicate load time to show up.
        press();
        press();
        scope.Host.StepSeconds(1f);
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// Of the calls at 20, 20 and 36 seconds, two may ask: the repeat at the same moment is held
    /// back by the delay. FirstOpenAds stays false, so a loss advert does not use up the
    /// new-installation rule.
    /// </summary>
    [Fact]
    public void The_loss_interstitial_comes_at_most_once_in_its_delay_whatever_the_installation()
    {
        Wait(20);
        GameManager gm = scope.Controller();
        int before = Interstitials;
        gm.CheckShowAds();
        gm.CheckShowAds();
        Wait(16);
        gm.CheckShowAds();
        Assert.Equal(2, Interstitials - before);
        Assert.False(Data.FirstOpenAds);
    }

    /// <summary>
    /// Hard levels are stored from zero, so 59 is the sixtieth and its skip leads back to 0.
    /// CurrentLevel is set to 7 only to show that a hard-mode skip leaves normal progress alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(58, 59)]
    [InlineData(59, 0)]
    public void A_granted_hard_mode_skip_moves_to_the_next_hard_level_and_wraps_after_sixty(int from, int to)
    {
        var ads = scope.Services.Place<AdsManager>();
        // The video must be ready before the skip is pressed: the wrapper starts its network, the
        // network reports that it is initialised, and the rewarded unit then finishes loading.
        ads.InitAds();
        scope.Services.Admob.FinishInitialize();
        scope.Services.Admob.Unit(AdFormat.Rewarded).FinishLoad();
        Utils.isHardMode = true;
        Utils.CurrentHardLevel = from;
        Utils.CurrentLevel = 7;

        GameManager gm = scope.Controller();
        gm.OnSkipByVideo();
        FakeAdUnitExtensions.EarnAndClose(scope.Services.Admob.Unit(AdFormat.Rewarded));
        scope.Host.Step();

        Assert.Equal((to, 7, true), (Utils.CurrentHardLevel, Utils.CurrentLevel, Utils.isHardMode));
        Assert.Contains("level_skip_hardmode", scope.Services.Analytics.Names);
        // Reading the level again after a restart shows that it was saved and not just held in
        // memory.
        scope.Services.Restart();
        Assert.Equal(to, Utils.CurrentHardLevel);
    }

    /// <summary>
    /// A showing stores its level plus one, and the next gap counts from there. With gaps 5, 10, 20
    /// the prompt comes at 5, then at 6 + 10 = 16, then at 17 + 20 = 37; the repeated 20 would next
    /// give 58, past the loop's end. With the single gap 3 it comes at 3, 4 + 3 = 7, 8 + 3 = 11 and
    /// so on.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10, 20 }, new[] { 5, 16, 37 })]
    [InlineData(new[] { 5, 10 }, new[] { 5, 16, 27, 38, 49 })]
    [InlineData(new[] { 3 }, new[] { 3, 7, 11, 15, 19, 23, 27, 31, 35, 39, 43, 47 })]
    public void The_rate_prompt_comes_after_each_gap_counted_from_the_last_one_with_the_last_gap_repeating(int[] gaps, int[] expected)
    {
        Config.Instance!.rateConfigs = gaps;
        GamePopup popups = RatePopups();
        var asked = new List<int>();
        for (int level = 1; level <= 50; level++)
        {
            Utils.CurrentLevel = level;
            scope.Controller().CheckShowRate();
            if (popups.Get<PopupRate>() is { } popup && popup.gameObject.activeSelf)
            {
                asked.Add(level);
                // The prompt has to be closed here, or it would still be active at the next level
                // and be counted as asked again.
                popup.OnBackButtonPressed();
            }
        }
        Assert.Equal(expected, asked);
        scope.Services.Restart();
        Assert.Equal((expected.Length, expected[^1] + 1), (Data.CountShowRate, Data.LastLevelShowRate));
    }

    [Fact]
    public void A_player_who_rated_or_ticked_do_not_ask_again_is_never_asked_again()
    {
        GamePopup popups = RatePopups();
        Utils.CurrentLevel = 5;
        scope.Controller().CheckShowRate();
        PopupRate popup = popups.Get<PopupRate>()!;
        // Closing with the box ticked sets UserRated, so declining for good and having rated end
        // in the same flag.
        popup.toggleDontShow!.isOn = true;
        popup.OnBackButtonPressed();

        // With gaps of 5 and 10, level 16 is where the second prompt would fall after one at level
        // 5.
        Utils.CurrentLevel = 16;
        scope.Controller().CheckShowRate();
        Assert.False(popup.gameObject.activeSelf);
        Assert.True(Data.UserRated);
    }

    [Fact]
    public void A_player_far_past_the_gap_has_the_count_start_again_from_the_level_reached()
    {
        RatePopups();
        Utils.CurrentLevel = 30;
        scope.Controller().CheckShowRate();
        // The stored value is the level itself; a recorded showing would have stored 31.
        Assert.Equal(30, Data.LastLevelShowRate);
    }

    /// <summary>
    /// The controller is never handed this object: it finds the popup host by itself, so creating
    /// the component is enough and a caller may ignore the result.
    /// </summary>
    private static GamePopup RatePopups()
    {
        GameScenes.Register();
        GamePopup popups = new GameObject("GamePopup").AddComponent<GamePopup>();
        return popups;
    }
}
