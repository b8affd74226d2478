/*
 * Opens popups through one GamePopup host and checks what its stack does with them. A Show call
 * makes a popup or reuses the one made earlier and gives it a sorting order ten above the current
 * top; closing takes it off the stack and switches it off but keeps the object. The tests press
 * buttons through Press and then read active states, orders and the callers' actions. The last
 * ones cover the hard mode grid, whose levels depend on values kept in Utils.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests;

/// <summary>The popup host: each popup made once, a request for a showing popup dropped, and closes that take the top off first.</summary>
public sealed class PopupHostTests : IDisposable
{
    readonly GameWorld scope = new();
    readonly GamePopup host;

    public PopupHostTests()
    {
        host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        scope.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Calls the button's listeners directly, with no tap or hit test, so a button covered by
    /// another popup can be pressed too.
    /// </summary>
    static void Press(Button? button) => button!.onClick.Invoke();

    [Fact]
    public void A_notice_asked_for_while_one_shows_is_dropped_and_its_action_never_runs()
    {
        var ran = new List<string>();
        host.ShowNotificationPopup(() => ran.Add("first"), "first");
        PopupNotification notice = host.Get<PopupNotification>()!;
        host.ShowNotificationPopup(() => ran.Add("second"), "second");

        // The second request changes neither the text nor the stored action, so pressing OK runs
        // only the first.
        Assert.Equal("first", notice.txtMessage!.text);
        Press(notice.btnOk);
        Assert.Equal(["first"], ran);
        Assert.False(notice.gameObject.activeSelf);

        host.ShowNotificationPopup(() => ran.Add("third"), "third");
        // Once closed, the popup can be asked for again and the same object returns with new text;
        // the count includes inactive ones to rule out a hidden second copy.
        Assert.Same(notice, host.Get<PopupNotification>());
        Assert.Equal("third", notice.txtMessage.text);
        Assert.Single(host.canvas!.GetComponentsInChildren<PopupNotification>(includeInactive: true));
    }

    [Fact]
    public void Popups_stack_ten_apart_and_a_close_takes_the_top_off_before_the_callers_action_runs()
    {
        host.ShowChooseLevelPopup(null);
        host.ShowNotificationPopup(null, "over it");
        Assert.Equal((10, 20), (host.Get<PopupChooseLevel>()!.canvas!.sortingOrder, host.Get<PopupNotification>()!.canvas!.sortingOrder));

        bool pickerStillOpen = false;
        host.ShowOkNotificationPopup(() =>
        {
            pickerStillOpen = host.Get<PopupChooseLevel>()!.gameObject.activeSelf;
            // Opening a popup from inside the action shows the order of events: it gets 30, the
            // place just given up. Had the closing popup still been on the stack, it would get 40.
            host.ShowHardMode(null);
        }, null);
        Assert.Equal(30, host.Get<PopupOkNotification>()!.canvas!.sortingOrder);

        Press(host.Get<PopupOkNotification>()!.btnBack);

        Assert.False(host.Get<PopupOkNotification>()!.gameObject.activeSelf);
        Assert.True(pickerStillOpen);
        Assert.True(host.Get<PopupNotification>()!.gameObject.activeSelf);
        Assert.Equal(30, host.Get<PopupHardMode>()!.canvas!.sortingOrder);
    }

    [Fact]
    public void Hiding_before_any_popup_was_shown_does_nothing()
    {
        host.Hide();
        host.ShowNotificationPopup(null, "x");
        host.Hide();
        // By now the stack is empty again, and a further Hide must be as harmless as the one
        // before any popup was made.
        host.Hide();
        Assert.False(host.Get<PopupNotification>()!.gameObject.activeSelf);
    }

    [Fact]
    public void A_close_takes_its_own_popup_off_even_from_under_another_and_a_late_close_takes_nothing_else()
    {
        host.ShowChooseLevelPopup(null);
        PopupChooseLevel picker = host.Get<PopupChooseLevel>()!;
        host.ShowNotificationPopup(null, "over the picker");
        PopupNotification notice = host.Get<PopupNotification>()!;

        // The picker lies under the notice, yet its own button closes it and leaves the notice
        // alone.
        Press(picker.btnBack);
        Assert.Equal((false, true), (host.IsShowing<PopupChooseLevel>(), host.IsShowing<PopupNotification>()));

        // The picker is already closed, so neither the repeated press nor Close by type may take
        // off the notice in its place.
        Press(picker.btnBack);
        host.Close<PopupChooseLevel>();
        Assert.True(notice.gameObject.activeSelf);

        host.ShowHardMode(null);
        // The order follows the top popup, not the number showing: the notice alone remains at 20,
        // so the next gets 30.
        Assert.Equal(30, host.Get<PopupHardMode>()!.canvas!.sortingOrder);
        Press(notice.btnOk);
        Assert.Equal((false, true), (host.IsShowing<PopupNotification>(), host.IsShowing<PopupHardMode>()));
    }

    /// <summary>
    /// One case for each entry in PopupScreens.All, so a popup added to that list is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Views => new(PopupScreens.All.Select(s => s.View));

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_listed_popup_opens_from_its_view_once_and_closes_by_its_class(string view)
    {
        PopupScreen screen = PopupScreens.All.Single(s => s.View == view);
        screen.Preview(host);
        // The second preview finds the popup already showing and must not make another.
        screen.Preview(host);
        scope.Host.Step();

        UniPopupBase popup = Assert.Single(host.canvas!.GetComponentsInChildren<UniPopupBase>(includeInactive: true));
        // IsType wants the exact class, so a derived popup in its place would fail.
        Assert.IsType(screen.Type, popup);
        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(10, popup.canvas!.sortingOrder);

        host.Popup.Hide(popup);
        Assert.False(popup.gameObject.activeSelf);
        Assert.True(SceneManager.IsRegistered(view));
    }

    [Fact]
    public void A_popup_class_with_no_builder_is_refused_with_an_error()
    {
        using var log = new LogCapture();
        // Asks for the base class itself, which has no builder: Show answers false, nothing is
        // made, and the error names the class.
        Assert.False(host.Show<UniPopupBase>());
        Assert.Null(host.Get<UniPopupBase>());
        Assert.Contains(log.Errors, e => e.Contains("no UniPopupBase to open"));
    }

    [Fact]
    public void Every_hard_level_has_its_button_and_the_last_one_starts_the_last_hard_level()
    {
        // Levels count from zero, so the furthest one is HardLevels - 1 and the last button is
        // open.
        Utils.MaxHardLevel = GameManager.HardLevels - 1;
        host.ShowHardMode(null);
        Button[] buttons = host.Get<PopupHardMode>()!.btnHardLevel;
        Assert.Equal(GameManager.HardLevels, buttons.Length);
        Assert.True(buttons[^1].interactable);

        Press(buttons[^1]);
        Assert.Equal((true, GameManager.HardLevels - 1), (Utils.isHardMode, Utils.CurrentHardLevel));
    }

    [Theory]
    [InlineData(4, 5, "OOOOOCLLL")]
    [InlineData(0, 0, "CLLLLLLLL")]
    [InlineData(8, 2, "OOCOOOOOO")]
    public void Hard_mode_levels_open_up_to_the_furthest_and_the_current_one_always(int max, int current, string looks)
    {
        // Each letter is the state of one level by position: C current, O open, L locked. With
        // furthest 4 and current 5, levels 0 to 4 are open and 5 is current although it lies
        // beyond the furthest; with 8 and 2, current wins over open.
        string shown = string.Concat(Enumerable.Range(0, looks.Length).Select(i => PopupHardMode.StateOf(i, max, current) switch
        {
            HardLevelState.Current => 'C',
            HardLevelState.Open => 'O',
            _ => 'L',
        }));
        Assert.Equal(looks, shown);

        // The same rule is now checked on the real grid; both values must be set before the popup
        // opens. Current and open levels can be pressed, locked ones cannot.
        Utils.MaxHardLevel = max;
        Utils.CurrentHardLevel = current;
        host.ShowHardMode(null);
        PopupHardMode grid = host.Get<PopupHardMode>()!;
        Assert.Equal(looks.Select(c => c != 'L'), grid.btnHardLevel.Take(looks.Length).Select(b => b.interactable));
        Assert.Same(grid.currentSprite, grid.btnHardLevel[current].image!.sprite);
    }
}
