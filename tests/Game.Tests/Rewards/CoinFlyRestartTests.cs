using Vellimo.Tests;

namespace Vellimo.Game.Tests.Rewards;

/// <summary>A reward's coins still in the air when the game stops and starts again.</summary>
public sealed class CoinFlyRestartTests
{
    [Fact]
    public void A_coin_fly_cut_short_by_a_restart_does_no_more_and_leaves_nothing_waiting()
    {
        // Frames longer than any wait between two coins: a wait ends in one frame, its coin comes out in the next.
        var first = new HeadlessHost(frameTime: 0.1f);
        var outer = new CountingContext(first.Context);
        using IDisposable installed = outer.Install();
        CoinGeneration fly = CoinFlies.Make();
        first.Step();
        int counted = 0, ended = 0;
        fly.GenerateCoin(() => counted++, () => ended++, numberCoin: 10);
        // The restart comes as a wait has ended and before its coin comes out.
        first.Step(3);
        Assert.Contains(fly.GetComponentsInChildren<Transform>(), t => t.name.StartsWith("Coin"));

        using var log = new LogCapture();
        first.Dispose();
        using var next = new HeadlessHost(frameTime: 0.1f);
        next.Step(30);

        Assert.Equal((0, 0), (counted, ended));
        Assert.Empty(EngineObject.FindObjectsOfType<Transform>(includeInactive: true));
        Assert.DoesNotContain(log.Lines, l => l.Type is LogType.Error or LogType.Exception);
        Assert.Equal(0, outer.Waiting);
    }
}
