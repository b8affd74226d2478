using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>
/// A fresh installation with scripted outside services and the game's art, templates and scenes
/// registered. Every object made is destroyed on dispose, so no scene singleton outlives its test.
/// </summary>
sealed class GameWorld : IDisposable
{
    readonly ServiceScope scope = new();
    // The launcher sets these from the player's settings; later tests expect them as they were.
    readonly bool haptics = Haptics.Enabled;
    readonly int frameRate = Application.targetFrameRate;

    public GameWorld()
    {
        MenuController.instance = null;
        GameScenes.Register();
    }

    public HeadlessHost Host => scope.Host;

    /// <summary>The scripted outside services.</summary>
    public ServiceScope Services => scope;

    /// <summary>The folder of the preference file.</summary>
    public string DataFolder => scope.DataFolder;

    /// <summary>The data controller as the launcher holds it, woken and loaded.</summary>
    public DataController StartController()
    {
        var go = new GameObject("DataController");
        go.AddComponent<PetDataController>();
        return go.AddComponent<DataController>();
    }

    /// <summary>Steps frames until the condition holds, giving worker threads real time; false after five seconds.</summary>
    public bool StepUntil(Func<bool> condition) => scope.StepUntil(condition);

    public void Dispose()
    {
        MenuController.instance = null;
        Haptics.Enabled = haptics;
        Application.targetFrameRate = frameRate;
        scope.Dispose();
    }
}
