/// <summary>
/// The registry on the root of a level map: the quest and the transforms it points at, the key pins,
/// the living enemies and enemy turrets, and the one door through which the level's actors report the
/// end of the level to the level controller. It decides no result itself.
/// </summary>
public partial class MapLevelManager : Behaviour
{
    /// <summary>The manager of the map copy made last; never cleared.</summary>
    public static MapLevelManager? Instance;

    public QUEST_TYPE questType;
    /// <summary>The hostage of a save-the-hostage map.</summary>
    public Transform? trHostage;
    /// <summary>The gem group of a collect map.</summary>
    public Transform? trGems;
    /// <summary>The quest's target: set at start for hostage and gem maps, then by the hostage, chest or room item.</summary>
    public Transform? trTarget;
    /// <summary>The map's key pins, listed when the map is authored.</summary>
    public List<StickBarrier> lstAllStick = new();
    /// <summary>Living enemies; they add themselves when they start and remove themselves when they die.</summary>
    [NonSerialized] public List<EnemyBase> lstAllEnemies = new();
    /// <summary>Living enemy turrets; they add themselves when they start and remove themselves when they break.</summary>
    [NonSerialized] public List<BaseCannon> allCannonEnemies = new();
    /// <summary><see cref="lstAllStick"/> has been filled.</summary>
    public bool loadListStick;
    public bool isReadOnly;
    public SpawnObject? lavaObj;
    public SpawnObject? waterObj;

    /// <summary>The group of gems the hero collects.</summary>
    public GemHandles? GemSpawnObject { get; set; }

    protected override void Awake()
    {
        Instance = this;
        FetchGemObject(null);
    }

    /// <summary>
    /// A given group becomes <see cref="GemSpawnObject"/>; without one the current group stays, or the first
    /// active group in the map (its root included) is taken.
    /// </summary>
    public void FetchGemObject(GemHandles? spawn)
    {
        if (spawn.IsAlive())
        {
            GemSpawnObject = spawn;
            return;
        }
        if (GemSpawnObject.IsAlive()) return;
        GemSpawnObject = GetComponentInChildren<GemHandles>();
    }

    /// <summary>The hero's win sequence has finished: the controller shows the win screen.</summary>
    public void OnWin() => GameManager.instance!.ShowWinPanel();

    /// <summary>The hero or the hostage died: the controller shows the lose screen (it decides what a second report does).</summary>
    public void OnLose() => GameManager.instance!.ShowLosePanel();
}
