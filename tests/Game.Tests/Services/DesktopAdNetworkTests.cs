/*
 * Runs DesktopAdNetwork on a headless host whose clock the tests step, with short latencies and
 * countdowns set in the settings. Unit makes an advert that writes its events to a shared list,
 * and Loaded also finishes the load and empties the list, so a test sees only what follows. Tests
 * then show the advert through AdOverlaySystem, close it by tap, Escape or destruction, and
 * compare the event order, the overlay and the game's clock. Many checks step to just before and
 * just past a limit to pin its timing.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The desktop advert network: real load times, no fill, and overlays run by their countdown and close button.</summary>
public sealed class DesktopAdNetworkTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DesktopAdSettings settings = new() { InitSeconds = 0.5f, LoadSeconds = 1f, InterstitialSeconds = 3f, RewardedSeconds = 5f };
    readonly DesktopAdNetwork network;
    readonly List<string> events = [];

    /// <summary>
    /// Field initialisers run before this body, so the host and the settings exist when the network
    /// is built.
    /// </summary>
    public DesktopAdNetworkTests() => network = new DesktopAdNetwork("admob", settings);

    public void Dispose()
    {
        // Destroys the root objects, inactive ones included, and their children go with them. This
        // has to happen while the host is still alive.
        foreach (Transform t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true))
            if (t.parent is null) EngineObject.DestroyImmediate(t.gameObject);
        host.Dispose();
    }

    AdOverlaySystem Overlay => host.System<AdOverlaySystem>();

    IAdUnit Unit(AdFormat format)
    {
        IAdUnit unit = network.CreateUnit(format, "unit");
        // An event raised off the main loop gets a suffix, so the exact list comparisons in the
        // tests fail on a wrong thread as well as on a wrong order.
        void Note(string e) => events.Add(MainThread.IsCurrent ? e : e + " off the main loop");
        unit.Loaded += () => Note("loaded");
        unit.LoadFailed += error => Note("load failed: " + error);
        unit.Opened += () => Note("opened");
        unit.ShowFailed += error => Note("show failed: " + error);
        unit.RewardEarned += () => Note("reward");
        unit.Closed += () => Note("closed");
        unit.Paid += r => Note($"paid {r.ValueMicros} {r.CurrencyCode}");
        return unit;
    }

    IAdUnit Loaded(AdFormat format)
    {
        IAdUnit unit = Unit(format);
        unit.Load();
        // Just past the one-second load time, so the unit is ready on return.
        host.StepSeconds(1.05f);
        events.Clear();
        return unit;
    }

    /// <summary>
    /// The button's place is worked out from the current screen size, so the tap follows the
    /// layout.
    /// </summary>
    void TapClose() => host.Tap(AdOverlaySystem.CloseButtonRect(Screen.width, Screen.height).center);

    /// <summary>
    /// A part that can't be found counts as not showing, just like an inactive one.
    /// </summary>
    static bool Showing(string part) => GameObject.Find("Advert overlay/" + part)?.activeInHierarchy ?? false;

    [Fact]
    public void The_network_starts_and_a_unit_loads_after_their_latencies()
    {
        bool started = false;
        network.Initialize("key", () => started = true);
        // 0.45 seconds falls short of the 0.5-second start-up and the next 0.1 passes it. The load
        // below is bracketed the same way around one second.
        host.StepSeconds(0.45f);
        Assert.False(started);
        host.StepSeconds(0.1f);
        Assert.True(started && network.IsInitialized);

        IAdUnit unit = Unit(AdFormat.Rewarded);
        unit.Load();
        host.StepSeconds(0.95f);
        Assert.False(unit.IsLoaded);
        host.StepSeconds(0.1f);
        Assert.True(unit.IsLoaded);
        Assert.Equal(["loaded"], events);
    }

    [Fact]
    public void Without_fill_every_load_fails()
    {
        // The network was built with this same settings object, so a change made after
        // construction still affects its loads.
        settings.NoFill = true;
        IAdUnit unit = Unit(AdFormat.Interstitial);
        unit.Load();
        host.StepSeconds(1.1f);
        Assert.False(unit.IsLoaded);
        Assert.Equal(["load failed: No fill"], events);
    }

    [Fact]
    public void A_rewarded_video_watched_to_its_end_earns_then_closes_from_its_button()
    {
        IAdUnit video = Loaded(AdFormat.Rewarded);
        video.Show();
        host.Step();
        // A rewarded video can be closed from its first frame, unlike an interstitial, which must
        // run out its countdown.
        Assert.True(Overlay.IsShowingFullScreen && Overlay.CanClose);
        // Showing uses up the loaded advert.
        Assert.False(video.IsLoaded);
        Assert.Equal(["opened", "paid 15000 USD"], events);
        Assert.True(Showing("Full-screen advert"));

        // The two steps fall on either side of the five-second countdown: about 4.9 seconds earn
        // nothing, about 5.1 earn the reward.
        host.StepSeconds(4.9f);
        Assert.DoesNotContain("reward", events);
        host.StepSeconds(0.2f);
        Assert.Contains("reward", events);
        // Earning the reward does not close the advert; that takes the button.
        Assert.True(Overlay.IsShowingFullScreen);

        TapClose();
        Assert.Equal(["opened", "paid 15000 USD", "reward", "closed"], events);
        Assert.False(Overlay.IsShowingFullScreen);
        Assert.False(Showing("Full-screen advert"));
    }

    [Fact]
    public void A_rewarded_video_closed_early_earns_nothing()
    {
        IAdUnit video = Loaded(AdFormat.Rewarded);
        video.Show();
        host.StepSeconds(2f);
        TapClose();
        // Runs well past the five-second countdown, so a reward arriving after the close would
        // appear in the list.
        host.StepSeconds(5f);

        Assert.Equal(["opened", "paid 15000 USD", "closed"], events);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_countdown_and_also_with_escape()
    {
        IAdUnit interstitial = Loaded(AdFormat.Interstitial);
        interstitial.Show();
        // One of the three seconds has passed, so both the tap and Escape must be ignored.
        host.StepSeconds(1f);
        TapClose();
        host.KeyPress(KeyCode.Escape);
        Assert.True(Overlay.IsShowingFullScreen);
        Assert.False(Overlay.CanClose);

        // Brings the total to just over three seconds, after which Escape works.
        host.StepSeconds(2.1f);
        host.KeyPress(KeyCode.Escape);
        Assert.False(Overlay.IsShowingFullScreen);
        Assert.Equal(["opened", "paid 8000 USD", "closed"], events);
    }

    [Fact]
    public void A_press_that_starts_away_from_the_button_does_not_close()
    {
        IAdUnit interstitial = Loaded(AdFormat.Interstitial);
        interstitial.Show();
        host.StepSeconds(3.1f);
        // The countdown is over and the swipe ends on the button, so only where the press began
        // can keep the advert open.
        host.Swipe(new Vector2(540f, 900f), AdOverlaySystem.CloseButtonRect(Screen.width, Screen.height).center);
        Assert.True(Overlay.IsShowingFullScreen);
    }

    [Fact]
    public void The_advert_takes_the_taps_meant_for_the_game_interface_beneath_it()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Game canvas").AddComponent<Canvas>();
        // The game button fills the screen on a canvas with a high sorting order, so any tap that
        // gets past the advert would be counted.
        canvas.sortingOrder = 1000;
        canvas.gameObject.AddComponent<CanvasScaler>();
        var cover = new GameObject("Next level", canvas.transform).AddComponent<RectTransform>();
        cover.anchorMin = Vector2.zero;
        cover.anchorMax = Vector2.one;
        cover.sizeDelta = Vector2.zero;
        cover.gameObject.AddComponent<Image>();
        int gameClicks = 0;
        cover.gameObject.AddComponent<Button>().onClick.AddListener(() => gameClicks++);
        // Proves that the button takes taps at this point before the advert covers it; otherwise
        // an unchanged count later would prove nothing.
        host.Tap(new Vector2(540f, 960f));
        Assert.Equal(1, gameClicks);

        IAdUnit video = Loaded(AdFormat.Rewarded);
        video.Show();
        host.Step();
        host.Tap(new Vector2(540f, 960f));
        TapClose();

        Assert.Equal(["opened", "paid 15000 USD", "closed"], events);
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void Showing_without_a_loaded_advert_fails_on_the_next_frame()
    {
        IAdUnit video = Unit(AdFormat.Rewarded);
        video.Show();
        // The failure is not raised inside Show; it arrives with the next step.
        Assert.Empty(events);
        host.Step();
        Assert.Equal(["show failed: no advert is loaded"], events);
        Assert.False(Overlay.IsShowingFullScreen);
    }

    [Fact]
    public void A_paused_application_holds_the_countdown()
    {
        IAdUnit video = Loaded(AdFormat.Rewarded);
        video.Show();
        network.SetPaused(true);
        // Six seconds would complete the five-second countdown if it were running.
        host.StepSeconds(6f);
        Assert.DoesNotContain("reward", events);
        network.SetPaused(false);
        host.StepSeconds(5.1f);
        Assert.Contains("reward", events);
    }

    /// <summary>
    /// An interstitial needs 3.1 seconds because it can't be closed before 3, while a rewarded
    /// video can go after 2. The last row starts at time scale zero, so an advert that put back 1
    /// instead of the earlier value would fail.
    /// </summary>
    public static TheoryData<string, AdFormat, float, bool, float> Coverings => new()
    {
        // case, format, seconds it shows, it goes by its unit's destruction (else by its close button), the game's time scale before
        { "an interstitial closed after its countdown", AdFormat.Interstitial, 3.1f, false, 1f },
        { "a rewarded video closed early", AdFormat.Rewarded, 2f, false, 1f },
        { "a unit destroyed while it shows", AdFormat.Rewarded, 2f, true, 1f },
        { "over a game already paused", AdFormat.Interstitial, 3.1f, false, 0f },
    };

    [Theory, MemberData(nameof(Coverings))]
    public void The_game_stands_still_behind_a_full_window_advert_and_goes_on_when_it_goes(string name, AdFormat format, float shows, bool destroyed, float timeScale)
    {
        // A falling body makes the passing of game time visible: its height changes only while
        // physics runs.
        Rigidbody2D stone = new GameObject("Stone").AddComponent<Rigidbody2D>();
        IAdUnit advert = Loaded(format);
        // Set before Show, so this is the scale that the advert finds and must put back.
        Time.timeScale = timeScale;
        (float height, float clock) = (stone.position.y, Time.time);

        advert.Show();
        host.StepSeconds(shows);
        // Neither the stone nor Time.time has moved, yet the interstitial can be closed after this
        // step, so its countdown does not depend on the game's clock.
        Assert.Equal((height, clock), (stone.position.y, Time.time));

        if (destroyed) advert.Destroy();
        else TapClose();
        Assert.False(Overlay.IsShowingFullScreen, name);
        Assert.Equal(timeScale, Time.timeScale);
        host.StepSeconds(0.5f);
        // At scale 1 the stone must have dropped within the half second; at scale 0 it must still
        // be where it was.
        Assert.Equal(timeScale > 0f, stone.position.y < height);
    }

    [Fact]
    public void A_banner_shown_before_it_loads_appears_when_it_loads_and_pays_each_time_it_appears()
    {
        IAdUnit banner = Unit(AdFormat.Banner);
        banner.SetOption("background_color", "#000000");
        // Asking before the load is allowed: the request is kept and takes effect when the load
        // finishes.
        banner.Show();
        banner.Load();
        host.Step();
        Assert.False(Showing("Banner"));

        host.StepSeconds(1.05f);
        // A banner reports no opened event, only its load and its payment.
        Assert.Equal(["loaded", "paid 400 USD"], events);
        Assert.True(Showing("Banner"));

        banner.Hide();
        Assert.False(Showing("Banner"));
        banner.Show();
        // Showing it again pays a second time without another load.
        Assert.Equal(2, events.Count(e => e.StartsWith("paid")));
    }

    [Fact]
    public void A_destroyed_unit_leaves_the_screen_and_says_nothing_more()
    {
        IAdUnit video = Loaded(AdFormat.Rewarded);
        video.Show();
        host.Step();
        // Drops the opened and paid events, so anything in the list afterwards was raised by or
        // after the destruction.
        events.Clear();
        video.Destroy();
        // Longer than the five-second countdown, so a reward from a timer still running would be
        // caught.
        host.StepSeconds(6f);
        Assert.False(Overlay.IsShowingFullScreen);
        Assert.Empty(events);
    }

    [Fact]
    public void Settings_come_per_network_from_the_data_folder_and_a_bad_file_keeps_the_defaults()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, DesktopAdSettings.FileName);
        // Only the applovin section is written, so the admob settings read below must fall back to
        // the default for noFill.
        File.WriteAllText(path, """{"applovin": {"noFill": true, "loadSeconds": 3.5}}""");

        DesktopAdSettings max = DesktopAdSettings.Load(folder.Path, "applovin");
        Assert.Equal((true, 3.5f), (max.NoFill, max.LoadSeconds));
        Assert.False(DesktopAdSettings.Load(folder.Path, "admob").NoFill);

        using var log = new LogCapture();
        // Overwrites the valid file, which had noFill true, so reading false now shows the default
        // and not the earlier value. The load does not throw; it logs a warning that names the
        // file.
        File.WriteAllText(path, "{ not json");
        Assert.False(DesktopAdSettings.Load(folder.Path, "applovin").NoFill);
        Assert.Contains(log.Lines, l => l.Type == LogType.Warning && l.Message.Contains(DesktopAdSettings.FileName));
    }
}
