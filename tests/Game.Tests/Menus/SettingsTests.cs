/*
 * Checks the settings popup on a popup host built for each test. The tests choose a switch by
 * name, and Parts, Stored and Press turn that name into its widgets, its saved value and its
 * handler. AssertShows then compares the widgets with the expected state, usually after the clock
 * has been stepped past the slide. Some values the tests change are static and outlive the scope,
 * so Dispose or a finally block puts them back.
 */
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Menus;

/// <summary>The settings popup: its three switches and their knobs, the update button and the version line.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly GameManagerScope scope = new();
    private readonly GamePopup popups;

    public SettingsTests()
    {
        GameScenes.Register();
        popups = PopupHost.Build(new GameObject("Camera").AddComponent<Camera>());
        scope.Host.Step();
    }

    public void Dispose()
    {
        // These two are static, so a remote version or disabled haptics left by one test would
        // reach the next.
        DataParam.currentVersion = "";
        Haptics.Enabled = true;
        scope.Dispose();
    }

    private PopupSetting Open()
    {
        // A popup still open from an earlier call is closed first, so that each call initializes
        // it anew from the stored values. Tests that open twice depend on this.
        popups.Close<PopupSetting>();
        Assert.True(popups.ShowSettingPopup(null, null, null, null));
        return popups.Get<PopupSetting>()!;
    }

    /// <summary>
    /// The last arm takes any other name as vibration, so a misspelt name would test that switch
    /// without complaint. Stored and Press fall back the same way, and the three must agree.
    /// </summary>
    private static (Image? Knob, Text? On, Text? Off, Button? Switch) Parts(PopupSetting p, string which) => which switch
    {
        "sound" => (p.soundHandle, p.txtSoundOn, p.txtSoundOff, p.btnSound),
        "music" => (p.musicHandle, p.txtMusicOn, p.txtMusicOff, p.btnMusic),
        _ => (p.vibrateHandle, p.txtVibrateOn, p.txtVibrateOff, p.btnVibration),
    };

    private static bool Stored(string which) => which switch { "sound" => Data.UserSound, "music" => Data.UserMusic, _ => Data.UserVibrate };

    private static void Press(PopupSetting p, string which)
    {
        if (which == "sound") p.OnSoundButtonPressed();
        else if (which == "music") p.OnMusicButtonPressed();
        else p.OnVibrationButtonPressed();
    }

    /// <summary>The knob's side, its label and both sprites all tell the same state.</summary>
    private static void AssertShows(PopupSetting p, string which, bool on)
    {
        var (knob, onText, offText, button) = Parts(p, which);
        // Positions are compared to three decimals, which absorbs the rounding of the slide.
        Assert.Equal(on ? p.rightPosX : p.leftPosX, knob!.transform.localPosition.x, 3);
        Assert.Equal((on, !on), (onText!.gameObject.activeSelf, offText!.gameObject.activeSelf));
        Assert.Same(on ? p.ballSpriteOn : p.ballSpriteOff, knob.sprite);
        Assert.Same(on ? p.spriteOn : p.spriteOff, ((Image)button!.targetGraphic!).sprite);
    }

    [Fact]
    public void Opening_places_each_knob_at_its_side_at_once()
    {
        (Data.UserSound, Data.UserMusic, Data.UserVibrate) = (true, false, false);

        // No time is stepped between opening and checking, so a knob that slid into place would
        // still be on its way and fail.
        PopupSetting p = Open();

        AssertShows(p, "sound", true);
        AssertShows(p, "music", false);
        AssertShows(p, "haptics", false);
        Assert.Equal("VERSION " + Application.version, p.txtVersion!.text);
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("music")]
    [InlineData("haptics")]
    public void A_switch_slides_its_knob_runs_the_action_and_survives_a_restart(string which)
    {
        bool before = Stored(which);
        int clicks = 0;
        // The popup is shown directly instead of through Open because this test needs the three
        // action callbacks. They share one counter, so a count of 1 means that a single action
        // ran, and ran once.
        popups.Show<PopupSetting>((p, close) => p.Initialized(close(null), () => clicks++, () => clicks++, () => clicks++));
        PopupSetting p = popups.Get<PopupSetting>()!;

        Press(p, which);
        // Read straight after the press, before any time passes: the knob may not have jumped
        // outside its track. Min and Max keep the check independent of which side has the larger
        // x.
        float halfway = Parts(p, which).Knob!.transform.localPosition.x;
        scope.Host.StepSeconds(p.timeMove + 0.1f);

        Assert.Equal(!before, Stored(which));
        Assert.Equal(1, clicks);
        Assert.InRange(halfway, Math.Min(p.leftPosX, p.rightPosX), Math.Max(p.leftPosX, p.rightPosX));
        AssertShows(p, which, !before);
        // The restart shows that the value was stored by the press itself, and the popup opened
        // afterwards must show it too.
        scope.Services.Restart();
        Assert.Equal(!before, Stored(which));
        AssertShows(Open(), which, !before);
    }

    [Fact]
    public void A_second_press_within_the_slide_turns_the_knob_back_from_where_it_stood_and_two_switches_slide_together()
    {
        (Data.UserSound, Data.UserMusic) = (true, true);
        PopupSetting p = Open();

        p.OnSoundButtonPressed();
        p.OnMusicButtonPressed();
        // At 40 percent of the slide the sound knob is between its ends, at least one unit from
        // either. The second press then starts from there, and a full slide time is enough to
        // bring it back.
        scope.Host.StepSeconds(p.timeMove * 0.4f);
        float turned = p.soundHandle!.transform.localPosition.x;
        p.OnSoundButtonPressed();
        scope.Host.StepSeconds(p.timeMove + 0.1f);

        Assert.InRange(turned, p.leftPosX + 1f, p.rightPosX - 1f);
        // Sound went from on to off to on, and music from on to off with one press, so neither
        // slide may have stopped or redirected the other.
        AssertShows(p, "sound", true);
        AssertShows(p, "music", false);
    }

    [Fact]
    public void Haptics_switched_on_play_one_selection()
    {
        // The stored choice and the live flag both start off, so the press has to turn on the flag
        // before the single preset can be played.
        Data.UserVibrate = false;
        Haptics.Enabled = false;
        PopupSetting p = Open();

        p.OnVibrationButtonPressed();

        Assert.True(Haptics.Enabled);
        Assert.Single(scope.Haptics.Presets, HapticPreset.Selection);
    }

    /// <summary>
    /// v1_0_1 counts as newer than the running version and v1_0_0 does not. The other rows change
    /// one condition at a time: offline, reminder turned off, and no remote version known.
    /// </summary>
    [Theory]
    [InlineData("v1_0_0", false, true, false)]
    [InlineData("v1_0_1", false, true, true)]
    [InlineData("v1_0_1", false, false, false)]
    [InlineData("v1_0_1", true, true, false)]
    [InlineData("", false, true, false)]
    public void The_update_button_shows_only_for_a_newer_version_online_while_the_reminder_is_on(string remote, bool dontShow, bool online, bool shown)
    {
        DataParam.currentVersion = remote;
        Data.DontShowUpdateAgain = dontShow;
        if (!online) Application.internetReachability = NetworkReachability.NotReachable;
        try
        {
            Assert.Equal(shown, Open().btnUpdate!.gameObject.activeSelf);
        }
        finally
        {
            // Reachability is static as well, so it is put back even when the assertion throws.
            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }

    [Fact]
    public void The_debug_gesture_watches_only_in_a_debug_configuration()
    {
        Config.Instance!.isDebug = false;
        Assert.False(Open().debugHandler!.enabled);
        // The flag is read when the popup is initialized, so the change shows only after opening
        // again.
        Config.Instance.isDebug = true;
        Assert.True(Open().debugHandler!.enabled);
    }
}
