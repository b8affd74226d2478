using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests.HardMode;

/// <summary>
/// One attempt at a hard-mode level played headless from its shipped file, in hard mode at its own hard index:
/// the recorded taps at their frames, then play until the result is reported or the level's length has passed.
/// With VELLIMO_SCREENSHOTS set, it saves a picture at each of the level's picture frames and at the end.
/// </summary>
sealed class HardPlay : IDisposable
{
    private readonly LevelStage stage = new();

    private HardPlay() { }

    public LevelStage Stage => stage;

    private PlayerManager? Hero => stage.Map!.GetComponentInChildren<PlayerManager>();
    private HostageManager? Hostage => stage.Map!.GetComponentInChildren<HostageManager>();

    /// <summary>The level reported its end with the hero and any hostage alive (a kill quest's end leaves the game playing).</summary>
    public bool Won => stage.ResultReported && stage.Manager.gameState != GameManager.GAMESTATE.LOSE
        && Hero is { state: EUnitState.Win } or { IsAlive: true } && Hostage is null or { state: not EUnitState.Die };

    /// <summary>The level reported its end as lost.</summary>
    public bool Lost => stage.ResultReported && stage.Manager.gameState == GameManager.GAMESTATE.LOSE;

    /// <summary>Plays the shipped recorded <paramref name="recorded"/> ("solution" or "mistake") of <paramref name="level"/>.</summary>
    public static HardPlay Run(HardLevel level, string recorded)
    {
        var play = new HardPlay();
        Utils.isHardMode = true;
        Utils.CurrentHardLevel = level.Number - 1;
        var pools = new GameObject("ObjectPoolerManager");
        pools.SetActive(false);
        pools.AddComponent<ObjectPoolerManager>().arrowPrefab = Resources.Load<GameObject>("EnemyArrow");
        pools.SetActive(true);
        play.stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        string file = level.Name + ".json";
        GameObject map = TemplateLoader.Load(File.ReadAllText(ContentFiles.Shipped("levels", file)), file);
        LevelValidator.Validate(map, file);
        play.stage.Play(map);
        LevelRecording recording = LevelRecording.Of(level.Name)!;
        bool solution = recorded == "solution";
        play.Perform(level, solution ? recording.solution : recording.mistake, solution ? recording.pictures : [], recorded);
        return play;
    }

    private void Perform(HardLevel level, IReadOnlyList<TouchRecord> taps, IReadOnlyList<int> pictures, string recorded)
    {
        int frame = 0, end = (int)(level.Length * 60f);
        void StepTo(int target)
        {
            for (; frame < target && !stage.ResultReported; frame++)
            {
                stage.Host.Step();
                if (pictures.Contains(frame)) Picture($"{level.Name}-{frame:D4}");
            }
        }
        foreach (TouchRecord tap in taps)
        {
            StepTo(tap.frame);
            // A tap is down for one frame and up the next.
            stage.Tap(tap.at);
            frame += 2;
        }
        StepTo(end);
        Picture($"{level.Name}-{recorded}-end");
    }

    private void Picture(string name)
        => DrawListPainter.SaveIfAsked(stage.Host.System<RenderSystem>().DrawList, stage.Host.ScreenWidth, stage.Host.ScreenHeight, name);

    public string Describe() => $"reported {stage.ResultReported}, game {stage.Manager.gameState}, hero {Hero?.state}, hostage {Hostage?.state}, "
        + $"enemies {stage.Map!.lstAllEnemies.Count}, turrets {stage.Map.allCannonEnemies.Count}, kills {stage.Manager.EnemyKill}";

    public void Dispose() => stage.Dispose();
}
