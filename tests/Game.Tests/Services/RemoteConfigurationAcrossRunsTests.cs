namespace Vellimo.Game.Tests.Services;

/// <summary>The game over the desktop's remote configuration, run twice over one data folder.</summary>
public sealed class RemoteConfigurationAcrossRunsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_value_fetched_from_the_desktop_file_is_applied_from_the_next_run()
    {
        File.WriteAllText(Path.Combine(folder.Path, DesktopRemoteConfig.ServerFileName), """{"TURNON_ADS": "false", "INTER_AD_SHOW_COUNT": "6"}""");
        string activated = Path.Combine(folder.Path, DesktopRemoteConfig.ActiveFileName);
        for (int run = 1; run <= 2; run++)
        {
            using var scope = new ServiceScope();
            PlatformServices.RemoteConfig = new DesktopRemoteConfig(folder.Path);
            var analytic = new GameObject("MyAnalytic").AddComponent<MyAnalytic>();
            Assert.True(scope.StepUntil(() => analytic.IsFetchComplete && File.Exists(activated)));

            // The first run plays the desktop's advert overlay as shipped; the next one reads the server's "false".
            Assert.Equal(run == 1, DataParam.turnOnAds);
            Assert.Equal(run == 2 ? 6 : 2, DataParam.interAdShowCount);
        }
    }
}
