using Vellimo.LevelKit.Levels;
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Series;

/// <summary>
/// One attempt at a series level played headless from its shipped file as the level scene plays it (the
/// stone material, the arrow pool, the rooms' pictures), with the recorded taps and swipes at their frames, until the
/// level reports its end or its length runs out. With VELLIMO_SCREENSHOTS set, the solution saves a picture at
/// each of its recorded moments and at the end.
/// </summary>
sealed class SeriesPlay : IDisposable
{
    private readonly string name;
    private int[] pictures = [];

    private SeriesPlay(string name)
    {
        this.name = name;
        Stage = new LevelStage();
    }

    public LevelStage Stage { get; }

    public GameManager.GAMESTATE State => Stage.Manager.gameState;

    /// <summary>The level reported its end and it was not lost (a kill quest reports without a won game state).</summary>
    public bool Won => Stage.ResultReported && State != GameManager.GAMESTATE.LOSE;

    public bool Lost => Stage.ResultReported && State == GameManager.GAMESTATE.LOSE;

    public static SeriesPlay Run(SeriesLevel level, string recorded)
    {
        var play = new SeriesPlay(level.Name);
        play.Start();
        LevelRecording recording = LevelRecording.Of(level.Name)!;
        play.pictures = recorded == "solution" ? recording.pictures : [];
        play.Perform(recorded == "solution" ? recording.solution : recording.mistake, level.Length);
        play.Picture($"{level.Name}-{recorded}-end");
        return play;
    }

    private void Start()
    {
        RoomArt.Register();
        Stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        var pools = new GameObject("ObjectPoolerManager");
        pools.SetActive(false);
        pools.AddComponent<ObjectPoolerManager>().arrowPrefab = Resources.Load<GameObject>("EnemyArrow");
        pools.SetActive(true);
        string file = name + ".json";
        GameObject map = TemplateLoader.Load(File.ReadAllText(ContentFiles.Shipped("levels", file)), file);
        LevelValidator.Validate(map, file);
        Stage.Play(map);
    }

    /// <summary>Frames played so far.</summary>
    public int Frames { get; private set; }

    private void Perform(IReadOnlyList<TouchRecord> touches, float length)
    {
        foreach (TouchRecord touch in touches)
        {
            StepUntil(touch.frame);
            if (Stage.ResultReported) return;
            if (touch.to is { } to)
            {
                Stage.Swipe(touch.at, to, touch.frames);
                Frames += touch.frames + 2;
            }
            else
            {
                Stage.Tap(touch.at);
                Frames += 2;
            }
        }
        StepUntil((int)(length * 60f));
    }

    private void StepUntil(int frame)
    {
        for (; Frames < frame && !Stage.ResultReported; Frames++)
        {
            Stage.Host.Step();
            if (pictures.Contains(Frames)) Picture($"{name}-{Frames:D4}");
        }
    }

    public string Describe()
    {
        MapLevelManager map = Stage.Map!;
        PlayerManager? hero = map.GetComponentInChildren<PlayerManager>();
        return $"reported {Stage.ResultReported}, game {State}, hero {hero?.state} at {hero?.transform.position}, "
            + $"hostage {map.GetComponentInChildren<HostageManager>()?.state}, enemies {map.lstAllEnemies.Count}, "
            + $"turrets {map.allCannonEnemies.Count}, kills {Stage.Manager.EnemyKill}, frames {Frames}";
    }

    /// <summary>With VELLIMO_SCREENSHOTS set, a picture of the level as it stands.</summary>
    private void Picture(string picture)
        => DrawListPainter.SaveIfAsked(Stage.Host.System<RenderSystem>().DrawList, Stage.Host.ScreenWidth, Stage.Host.ScreenHeight, picture);

    public void Dispose() => Stage.Dispose();
}
