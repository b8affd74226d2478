using Vellimo.Engine.Skeletons;

/// <summary>
/// The arrow trap: it watches its area like a dragon turret and, on finding a living character nearest,
/// looses all its arrows at once and is spent. A trap turned 90 degrees shoots up (down when its x scale is
/// 1) and judges nearness in y. It keeps watching after the level ends, until it shoots.
/// </summary>
public class TrapArrow : LevelObject
{
    /// <summary>The results of the last search, a new list each time.</summary>
    public static List<Collider2D> cachedSearchCollider = new();

    public float moveSpeed;
    public LayerMask searchMask;
    public Collider2D? searchCollider;
    public Collider2D? mainCollider;
    public string idleName = "", deathName = "";
    public SkeletonAnimation? skeleton;
    /// <summary>The arrows placed in the trap.</summary>
    public List<Rigidbody2D> arrows = new();
    /// <summary>Seconds between searches.</summary>
    public float timeCheck;

    [NonSerialized] private bool _isDeath;
    [NonSerialized] private Vector3 _directionVertical;
    [NonSerialized] private float _t;

    public bool IsDeath => _isDeath;

    private bool Upright => Mathf.Approximately(transform.localEulerAngles.z, 90f);
    private bool Down => Upright && transform.localScale.x == 1f;

    protected override void Start()
    {
        if (Upright) _directionVertical = Down ? Vector3.down : Vector3.up;
    }

    protected override void Update()
    {
        if (_isDeath) return;
        if (_t <= 0f)
        {
            _t = timeCheck;
            RunSearch();
        }
        else _t -= Time.deltaTime;
    }

    private void RunSearch()
    {
        if (!searchCollider.IsAlive()) return;
        cachedSearchCollider = new List<Collider2D>();
        AreaSearch.Overlap(searchCollider, searchMask, cachedSearchCollider);
        if (cachedSearchCollider.Count == 0) return;
        Search(AreaSearch.Nearest(cachedSearchCollider, transform.position, _directionVertical != Vector3.zero));
    }

    /// <summary>Shoots when <paramref name="col"/> belongs to a living hero, enemy or hostage, holy or not.</summary>
    public void Search(Collider2D col)
    {
        if (AreaSearch.Stops(col, mainCollider)) return;
        if (col.GetComponentInParent<PlayerManager>() is { IsAlive: true } || col.GetComponentInParent<EnemyBase>() is { IsAlive: true }
            || col.GetComponentInParent<CharsBase>() is { state: EUnitState.Playing or EUnitState.Running })
            TryShoot();
    }

    public void TryShoot()
    {
        ActorSound.Play(static s => s.acMeleeAttack);
        Vector3 direction = Upright ? (Down ? Vector3.down : Vector3.up) : Vector3.left;
        Vector3 v = ExtensionEx.Mult(direction, transform.localScale) * moveSpeed;
        foreach (Rigidbody2D arrow in arrows)
            if (arrow.IsAlive()) arrow.velocity = new Vector2(v.x, v.y);
        if (skeleton.IsAlive()) CharacterAnimation.Play(skeleton, deathName, false);
        DoBreak();
    }

    /// <summary>Spends the trap: it never searches again.</summary>
    public void DoBreak()
    {
        _isDeath = true;
        if (mainCollider.IsAlive()) mainCollider.enabled = false;
        GameManager.SoftButton();
    }
}
