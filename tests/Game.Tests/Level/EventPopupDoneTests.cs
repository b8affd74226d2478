/*
 * Calls the methods of EventPopupDone by hand, in place of the animations that would trigger them,
 * and checks their effect on the GameManager. Each test steps one frame first, so that the
 * controller and the popup have started.
 */
namespace Vellimo.Game.Tests.Level;

public class EventPopupDoneTests
{
    [Fact]
    public void The_end_of_the_opening_animation_hides_it_and_starts_play()
    {
        using var scope = new GameManagerScope();
        // Without test mode the controller waits in BEGIN, which leaves the change to PLAYING for
        // the event to make.
        GameManager gm = scope.Controller(isTest: false);
        EventPopupDone opening = GameManagerScope.Add<EventPopupDone>("Opening");
        scope.Host.Step();
        Assert.Equal(GameManager.GAMESTATE.BEGIN, gm.gameState);

        opening.EventDisableLoading();

        Assert.False(opening.gameObject.activeSelf);
        Assert.Equal(GameManager.GAMESTATE.PLAYING, gm.gameState);
    }

    [Fact]
    public void Each_coin_pulse_of_the_win_panel_adds_a_fifth_of_the_reward_with_a_soft_tap()
    {
        using var scope = new GameManagerScope();
        // Set before the controller exists, because its running total CoinTemp starts from the
        // stored coins.
        Utils.currentCoin = 40;
        GameManager gm = scope.Controller();
        EventPopupDone coins = GameManagerScope.Add<EventPopupDone>("Coins");
        scope.Host.Step();

        coins.EventCoinFly();
        coins.EventCoinFly();

        Assert.Equal(40 + 2 * (Utils.CoinReward / 5), gm.CoinTemp);
        Assert.Equal($"{gm.CoinTemp}", gm.txtCoinWin!.text);
        Assert.Equal(new[] { HapticPreset.SoftImpact, HapticPreset.SoftImpact }, scope.Haptics.Presets);
    }
}
