/*
 * Starts the real menu from the launcher scene and presses its reward buttons, checking that each
 * opens its popup and that a claim is seen on the menu without a reload.
 */
namespace Vellimo.Game.Tests.Rewards;

/// <summary>The menu's reward buttons, pressed on the real menu: each opens its popup, and a claim shows at once on the menu.</summary>
public sealed class MenuRewardButtonsTests : IDisposable
{
    readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_daily_reward_and_gift_code_buttons_open_their_popups_and_a_claim_reaches_the_menu()
    {
        // Set before the scene loads, so that the start leads to the menu this test waits for.
        Data.StoryIntro = true;
        SceneManager.LoadScene(LauncherScene.Name);
        // The menu object can exist before its home screen is active, so both are awaited.
        Assert.True(world.Host.RunUntilWorkersDone(() => MenuController.instance.IsAlive() && MenuController.instance.home is { activeSelf: true }, 240), "no menu");
        MenuController menu = MenuController.instance!;
        GamePopup popups = GamePopup.Instance!;
        Assert.True(menu.warningDailyReward!.activeSelf);

        menu.btnDailyReward!.onClick.Invoke();
        Assert.True(popups.IsShowing<PopupDailyReward>());
        PopupDailyReward daily = popups.Get<PopupDailyReward>()!;
        daily.btnClaim!.onClick.Invoke();
        // No frame is run between claim and check, so the claim itself must refresh the menu's
        // coin text.
        Assert.Equal($"{daily.valueRewards[0]}", menu.txtCoin!.text);
        daily.btnBack!.onClick.Invoke();
        Assert.False(popups.IsShowing<PopupDailyReward>());
        Assert.False(menu.warningDailyReward.activeSelf);

        menu.btnGiftCode!.onClick.Invoke();
        Assert.True(popups.IsShowing<PopupGiftCode>());
    }
}
