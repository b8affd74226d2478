using Vellimo.Engine.Skeletons;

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

    private const float SummerSwapDelay = 0.05f;
    [NonSerialized] private EnemyMelee[] _enemyMelees = Array.Empty<EnemyMelee>();
    [NonSerialized] private EnemyRange[] _enemyRanges = Array.Empty<EnemyRange>();

    /// <summary>The group of gems the hero collects.</summary>
    public GemHandles? GemSpawnObject { get; set; }

    protected override void Awake()
    {
        Instance = this;
        FetchGemObject(null);
    }

    protected override void Start()
    {
        if (questType == QUEST_TYPE.SAVE_HOSTAGE) trTarget = trHostage;
        else if (questType == QUEST_TYPE.COLLECT) trTarget = trGems;

        var controller = GameManager.instance;
        if (controller.IsAlive())
        {
            if (controller.isTest)
            {
                controller.StartPlay();
                controller.mapLevel = this;
                if (lstAllStick.Count > 0) controller.playerMove = true;
            }
            controller.OnInitQuestText((int)questType);
        }
        Invoke(nameof(SwapSummerEnemies), SummerSwapDelay);
    }

    /// <summary>
    /// While the summer event runs, each registered melee and ranged enemy is replaced by the event's kind
    /// at the same place and size, keeping its markers, speed and facing.
    /// </summary>
    private void SwapSummerEnemies()
    {
        if (!Data.IsSummmer2022Started() || GameManager.instance is not { } controller || !controller.IsAlive()) return;
        _enemyMelees = GetComponentsInChildren<EnemyMelee>();
        _enemyRanges = GetComponentsInChildren<EnemyRange>();
        foreach (EnemyMelee old in _enemyMelees)
            if (controller.grumkinPrefab.IsAlive()) Swap(old, controller.grumkinPrefab, attackRaise: 0f);
        foreach (EnemyRange old in _enemyRanges)
            if (controller.druskPrefab.IsAlive()) Swap(old, controller.druskPrefab, attackRaise: 0.1f);
    }

    private static void Swap<T>(T old, T template, float attackRaise) where T : EnemyBase
    {
        var enemies = Instance!.lstAllEnemies;
        if (!enemies.Contains(old)) return;
        T made = Instantiate(template, old.transform.parent);
        made.transform.localPosition = old.transform.localPosition;
        made.transform.localScale = old.transform.localScale;
        CopyMarker(old.center, made.center, 0f);
        CopyMarker(old.left, made.left, 0f);
        CopyMarker(old.right, made.right, 0f);
        CopyMarker(old.ground, made.ground, 0f);
        CopyMarker(old.leftAttack, made.leftAttack, attackRaise);
        CopyMarker(old.rightAttack, made.rightAttack, attackRaise);
        made.moveSpeed = old.moveSpeed;
        if (old.saPlayer.IsAlive() && made.saPlayer.IsAlive())
        {
            SkeletonAnimation from = old.saPlayer, to = made.saPlayer;
            to.initialFlipX = from.initialFlipX;
            to.initialFlipY = from.initialFlipY;
            to.Initialize(true);
        }
        enemies.Remove(old);
        enemies.Add(made);
        Destroy(old.gameObject);
    }

    private static void CopyMarker(Transform? from, Transform? to, float raise)
    {
        if (from.IsAlive() && to.IsAlive()) to.localPosition = from.localPosition + new Vector3(0f, raise, 0f);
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
