using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.HardMode;

/// <summary>The menu's hard-mode button: locked, a press says from which level hard mode opens; open, it shows the level grid.</summary>
public sealed class HardModeButtonTests : IDisposable
{
    readonly GameManagerScope scope = new();

    public void Dispose()
    {
        Config.Instance = null;
        scope.Dispose();
    }

    [Theory]
    // level index, unlock index → locked
    [InlineData(0, 30, true)]
    [InlineData(29, 30, true)]
    [InlineData(30, 30, false)]
    public void A_press_opens_the_grid_or_says_which_level_opens_it(int level, int unlock, bool locked)
    {
        Config.Instance = new Config { levelUnlockHardMode = unlock, maxLevelCanReach = 42 };
        Utils.CurrentLevel = level;
        Data.NotiHardMode = true;
        MenuController menu = scope.LoadMenu();
        GamePopup host = GamePopup.Instance!;
        Assert.Equal(locked, menu.hardModeLockLevel!.activeSelf);

        menu.btnHardMode!.onClick.Invoke();

        Assert.Equal(!locked, host.IsShowing<PopupHardMode>());
        Assert.Equal(locked, host.IsShowing<PopupNotification>());
        if (locked) Assert.Equal("Hard mode is locked!\nReach level 31 to play it!", host.Get<PopupNotification>()!.txtMessage!.text);
    }
}
