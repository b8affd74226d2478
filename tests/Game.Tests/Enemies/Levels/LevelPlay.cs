using Vellimo.LevelKit.Levels;
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Enemies.Levels;

/// <summary>
/// One attempt at an enemy level played headless from its shipped file: the level stage with the arrow pool,
/// the recorded taps at their moments, then the result as the level controller saw it.
/// </summary>
sealed class LevelPlay : IDisposable
{
    private LevelPlay(LevelStage stage) => Stage = stage;

    public LevelStage Stage { get; }

    private PlayerManager? Hero => Stage.Map!.GetComponentInChildren<PlayerManager>();
    private HostageManager? Hostage => Stage.Map!.GetComponentInChildren<HostageManager>();

    /// <summary>The level reported its end with the hero and any hostage alive.</summary>
    public bool Won => Stage.ResultReported && Hero is { IsAlive: true } or { state: EUnitState.Win } && Hostage is null or { state: not EUnitState.Die };

    /// <summary>The level reported its end with the hero or the hostage dead.</summary>
    public bool Lost => Stage.ResultReported && Stage.Manager.gameState == GameManager.GAMESTATE.LOSE;

    /// <summary>Plays the shipped recorded <paramref name="recorded"/> ("solution" or "mistake") of <paramref name="level"/>.</summary>
    public static LevelPlay Run(EnemyLevel level, string recorded)
    {
        var play = new LevelPlay(new LevelStage());
        play.Start(level);
        LevelRecording recording = LevelRecording.Of(level.Name)!;
        play.Perform(recorded == "solution" ? recording.solution : recording.mistake, level.Length);
        return play;
    }

    /// <summary>Loads the shipped file as the game does and starts play.</summary>
    public void Start(EnemyLevel level)
    {
        var holder = new GameObject("ObjectPoolerManager");
        holder.SetActive(false);
        holder.AddComponent<ObjectPoolerManager>().arrowPrefab = Resources.Load<GameObject>("EnemyArrow");
        holder.SetActive(true);
        string file = level.Name + ".json";
        GameObject map = TemplateLoader.Load(File.ReadAllText(ContentFiles.Shipped("levels", file)), file);
        LevelValidator.Validate(map, file);
        Stage.Play(map);
    }

    /// <summary>Taps at their frames of play, then plays on until <paramref name="length"/> seconds have passed.</summary>
    public void Perform(IReadOnlyList<TouchRecord> taps, float length)
    {
        int frame = 0;
        foreach (TouchRecord tap in taps)
        {
            Stage.Host.Step(tap.frame - frame);
            Stage.Tap(tap.at);
            frame = tap.frame + 2;
        }
        Stage.Host.Step(Math.Max(0, (int)(length * 60f) - frame));
    }

    public string Describe() => $"reported {Stage.ResultReported}, game {Stage.Manager.gameState}, hero {Hero?.state}, hostage {Hostage?.state}, "
        + $"enemies {Stage.Map!.lstAllEnemies.Count}, turrets {Stage.Map.allCannonEnemies.Count}, kills {Stage.Manager.EnemyKill}";

    public void Dispose() => Stage.Dispose();
}
