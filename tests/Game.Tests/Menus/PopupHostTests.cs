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

    static void Press(Button? button) => button!.onClick.Invoke();

    [Fact]
    public void A_notice_asked_for_while_one_shows_is_dropped_and_its_action_never_runs()
    {
        var ran = new List<string>();
        host.ShowNotificationPopup(() => ran.Add("first"), "first");
        PopupNotification notice = host.popupHalloweenEndHander!;
        host.ShowNotificationPopup(() => ran.Add("second"), "second");

        Assert.Equal("first", notice.txtMessage!.text);
        Press(notice.btnOk);
        Assert.Equal(["first"], ran);
        Assert.False(notice.gameObject.activeSelf);

        host.ShowNotificationPopup(() => ran.Add("third"), "third");
        Assert.Same(notice, host.popupHalloweenEndHander);
        Assert.Equal("third", notice.txtMessage.text);
        Assert.Single(host.canvas!.GetComponentsInChildren<PopupNotification>(includeInactive: true));
    }

    [Fact]
    public void Popups_stack_ten_apart_and_a_close_takes_the_top_off_before_the_callers_action_runs()
    {
        host.ShowChooseLevelPopup(null);
        host.ShowNotificationPopup(null, "over it");
        Assert.Equal((10, 20), (host.popupChooseLevelHandler!.canvas!.sortingOrder, host.popupHalloweenEndHander!.canvas!.sortingOrder));

        bool pickerStillOpen = false;
        host.ShowOkNotificationPopup(() =>
        {
            pickerStillOpen = host.popupChooseLevelHandler.gameObject.activeSelf;
            host.ShowHardMode(null);
        }, null);
        Assert.Equal(30, host.popupOkNotificationHandler!.canvas!.sortingOrder);

        Press(host.popupOkNotificationHandler.btnBack);

        Assert.False(host.popupOkNotificationHandler.gameObject.activeSelf);
        Assert.True(pickerStillOpen);
        Assert.True(host.popupHalloweenEndHander.gameObject.activeSelf);
        Assert.Equal(30, host.popupHardModeHandler!.canvas!.sortingOrder);
    }

    [Fact]
    public void Hiding_before_any_popup_was_shown_does_nothing()
    {
        host.Hide();
        host.ShowNotificationPopup(null, "x");
        host.Hide();
        host.Hide();
        Assert.False(host.popupHalloweenEndHander!.gameObject.activeSelf);
    }

    [Fact]
    public void Every_hard_level_has_its_button_and_the_last_one_starts_the_last_hard_level()
    {
        Utils.MaxHardLevel = GameManager.HardLevels - 1;
        host.ShowHardMode(null);
        Button[] buttons = host.popupHardModeHandler!.btnHardLevel;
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
        string shown = string.Concat(Enumerable.Range(0, looks.Length).Select(i => PopupHardMode.StateOf(i, max, current) switch
        {
            HardLevelState.Current => 'C',
            HardLevelState.Open => 'O',
            _ => 'L',
        }));
        Assert.Equal(looks, shown);

        Utils.MaxHardLevel = max;
        Utils.CurrentHardLevel = current;
        host.ShowHardMode(null);
        PopupHardMode grid = host.popupHardModeHandler!;
        Assert.Equal(looks.Select(c => c != 'L'), grid.btnHardLevel.Take(looks.Length).Select(b => b.interactable));
        Assert.Same(grid.currentSprite, grid.btnHardLevel[current].image!.sprite);
    }
}
