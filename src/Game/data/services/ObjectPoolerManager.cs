/// <summary>
/// The game's three pools of effects and arrows, made when the manager wakes and emptied at the end of each
/// level. The pools exist whether or not <see cref="Singleton{T}.dontDestroy"/> is set; with it set (as the
/// launcher places the manager) they live for the whole run.
/// </summary>
public sealed class ObjectPoolerManager : Singleton<ObjectPoolerManager>
{
    public const int WaterFireCopies = 30, DestroyCopies = 30, ArrowCopies = 5;

    /// <summary>The shipped templates of the pools, by asset name.</summary>
    public const string WaterFireTemplate = "EffectWaterFire", DestroyTemplate = "EffectDestroy", ArrowTemplate = "EnemyArrow";

    public ObjectPooler? effectWaterFirePooler;
    public ObjectPooler? effectDestroyPooler;
    public ObjectPooler? arrowPooler;
    public GameObject? effectWaterFirePrefab;
    public GameObject? effectDestroyPrefab;
    public GameObject? arrowPrefab;
    /// <summary>The pools <see cref="Init"/> made, in the order it made them.</summary>
    public List<ObjectPooler> AllPool = new();
    /// <summary>The pool object made last.</summary>
    public GameObject? go;

    /// <summary>A manager on a new object, its pools made of the shipped templates.</summary>
    public static ObjectPoolerManager Place()
    {
        // Asleep while its templates are set, so it wakes with them.
        var holder = new GameObject(nameof(ObjectPoolerManager));
        holder.SetActive(false);
        ObjectPoolerManager pools = holder.AddComponent<ObjectPoolerManager>();
        pools.effectWaterFirePrefab = Resources.Load<GameObject>(WaterFireTemplate);
        pools.effectDestroyPrefab = Resources.Load<GameObject>(DestroyTemplate);
        pools.arrowPrefab = Resources.Load<GameObject>(ArrowTemplate);
        holder.SetActive(true);
        return pools;
    }

    protected override void Awake()
    {
        if (!CheckInstance()) return;
        if (dontDestroy) DontDestroyOnLoad(gameObject);
        Init();
    }

    protected override void Start()
    {
        if (Instance != this) return;
        Check(effectWaterFirePooler, nameof(effectWaterFirePooler), effectWaterFirePrefab);
        Check(effectDestroyPooler, nameof(effectDestroyPooler), effectDestroyPrefab);
        Check(arrowPooler, nameof(arrowPooler), arrowPrefab);
    }

    /// <summary>Makes each pool that does not exist yet.</summary>
    public void Init()
    {
        if (!effectWaterFirePooler.IsAlive()) effectWaterFirePooler = CreatePool("effectWaterFirePooler", effectWaterFirePrefab, WaterFireCopies);
        if (!effectDestroyPooler.IsAlive()) effectDestroyPooler = CreatePool("effectDestroyPooler", effectDestroyPrefab, DestroyCopies);
        if (!arrowPooler.IsAlive()) arrowPooler = CreatePool("arrowPooler", arrowPrefab, ArrowCopies);
    }

    /// <summary>Deactivates every copy of every pool, also the ones still playing; the level ends or restarts.</summary>
    public void ClearAllPool()
    {
        foreach (ObjectPooler pool in AllPool)
        {
            if (!pool.IsAlive()) continue;
            for (int i = 0; i < pool.transform.childCount; i++) pool.transform.GetChild(i).gameObject.SetActive(false);
        }
    }

    private ObjectPooler CreatePool(string childName, GameObject? template, int copies)
    {
        go = new GameObject(childName);
        ObjectPooler pool = go.AddComponent<ObjectPooler>();
        pool.PooledObject = template;
        go.transform.SetParent(transform);
        pool.Initialize(copies);
        AllPool.Add(pool);
        return pool;
    }

    private static void Check(ObjectPooler? pool, string name, GameObject? template)
    {
        if (!pool.IsAlive()) Debug.LogError($"Object pools: the pool '{name}' is missing, so its effects will not show");
        else if (!template.IsAlive()) Debug.LogWarning($"Object pools: '{name}' has no template and hands out empty objects");
    }
}
