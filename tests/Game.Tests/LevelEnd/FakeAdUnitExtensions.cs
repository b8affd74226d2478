using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.LevelEnd;

static class FakeAdUnitExtensions
{
    /// <summary>The first network's way: the reward is earned, then the video closes.</summary>
    public static void EarnAndClose(FakeAdUnit unit)
    {
        Assert.True(unit.Shows > 0, "no rewarded video was asked for");
        unit.Open();
        unit.Earn();
        unit.Close();
    }
}
