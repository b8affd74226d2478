namespace Vellimo.Game.Tests;

/// <summary>
/// A fresh installation for one test: an empty preference file in a temp folder, a headless host,
/// small test assets in place of the shipped ones and the game's clock at the real time. Dispose puts
/// everything back.
/// </summary>
sealed class GameDataScope : IDisposable
{
    readonly TempFolder folder = new();
    readonly HeadlessHost host = new();

    public GameDataScope()
    {
        PlayerPrefs.Open(folder.Path);
        DataController.instance = null;
        Config.Instance = TestAssets.Config();
        HeroData.Instance = TestAssets.Heroes();
        ItemCollection.Instance = TestAssets.Items();
        PetCollection.Instance = TestAssets.Pets();
    }

    public HeadlessHost Host => host;

    /// <summary>The folder of the preference file.</summary>
    public string Folder => folder.Path;

    /// <summary>The data controller as the launcher scene holds it, woken and loaded.</summary>
    public DataController StartController()
    {
        var go = new GameObject("DataController");
        go.AddComponent<PetDataController>();
        return go.AddComponent<DataController>();
    }

    /// <summary>Quits the game and starts it again over the same preference file.</summary>
    public DataController Restart()
    {
        DataController.instance = null;
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder.Path);
        return StartController();
    }

    /// <summary>Fixes the game's clock at <paramref name="now"/>.</summary>
    public void SetClock(DateTimeOffset now) => GameClock.source = () => now;

    public void Dispose()
    {
        DataController.instance = null;
        Config.Instance = null;
        HeroData.Instance = null;
        ItemCollection.Instance = null;
        PetCollection.Instance = null;
        GameClock.source = () => DateTimeOffset.Now;
        host.Dispose();
        PlayerPrefs.Close();
        folder.Dispose();
    }
}
