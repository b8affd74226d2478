using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// Shipped main-series levels in the real level scene "MainGame", on a fresh installation in a temporary
/// folder: each <see cref="Open"/> loads the scene afresh on a level, as the menu's play button and a replay
/// do, and a finger may play the level's recorded solution through the scene's own touch input. Any error the
/// scene logs fails the run: <see cref="Check"/> throws after each stretch of play that logged one.
/// </summary>
public sealed class LevelPlay : IDisposable
{
    private const int StartLimit = 60 * 10;

    private readonly string folder = BenchFolders.NewPath();
    private readonly LoggedErrors errors = new();

    public LevelPlay(int width = 540, int height = 960)
    {
        Directory.CreateDirectory(folder);
        DataFolder.Configure(folder);
        PlayerPrefs.Open(folder);
        // A returning player: the country is known, so nothing asks the network.
        Data.UserCountryCode = "US";
        Host = new HeadlessHost(width, height);
        SceneManager.RegisterScene(MainGameScene.Name, MainGameScene.Build);
    }

    public HeadlessHost Host { get; }
    public GameManager Manager => GameManager.instance!;
    /// <summary>The open level's recorded solution, its physics steps counted from the start of play.</summary>
    public TouchRecord[] Touches { get; private set; } = [];

    /// <summary>
    /// Loads the level scene on level <paramref name="number"/> (counted from 1) and steps until it is in play.
    /// With <paramref name="skipOpening"/> the opening's last event puts the level in play as soon as its map
    /// is placed, instead of after the opening's 1.75 s.
    /// </summary>
    public void Open(int number, bool skipOpening = false)
    {
        Utils.isHardMode = false;
        Utils.CurrentLevel = number - 1;
        GameManager? before = GameManager.instance;
        SceneManager.LoadScene(MainGameScene.Name);
        if (!Host.RunUntil(() => GameManager.instance is { mapLevel: not null } gm && gm != before, StartLimit))
            throw new TimeoutException($"the map of level {number} was not placed");
        if (skipOpening) GameObject.Find(OpeningAnimation.ObjectName)!.GetComponent<EventPopupDone>()!.EventDisableLoading();
        if (!Host.RunUntil(() => Manager.gameState == GameManager.GAMESTATE.PLAYING, StartLimit))
            throw new TimeoutException($"level {number} did not come into play");
        Check();
    }

    /// <summary>From now on a finger plays the open level's recorded solution, its steps counted from now.</summary>
    public void PlaySolution()
    {
        Touches = LevelRecording.Of($"Level{Utils.CurrentLevel + 1}")!.solution;
        Manager.GetComponent<TouchManager>()!.finger = new RecordedFinger(Touches);
    }

    /// <summary>The frames, at 60 a second, that play reaches physics step <paramref name="step"/> in.</summary>
    public static int Frames(int step) => (int)MathF.Ceiling(step * 60f / 50f);

    /// <summary>Plays on for <paramref name="frames"/> frames, then checks the log.</summary>
    public void Play(int frames)
    {
        Host.Step(frames);
        Check();
    }

    /// <summary>Throws when the scene has logged an error or exception so far.</summary>
    public void Check() => errors.ThrowIfAny();

    public void Dispose()
    {
        Host.Dispose();
        PlayerPrefs.Close();
        DataFolder.Configure(null);
        errors.Dispose();
        BenchFolders.Remove(folder);
    }
}
