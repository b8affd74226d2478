/// <summary>
/// A laser gun: each frame until it breaks it fires a beam from its muzzle, away from the point behind it, up
/// to <see cref="beamLength"/>, meeting only <see cref="hitLayers"/>. The beam stops at the nearest thing in
/// its way and is bent by up to two mirrors; what it ends on is attacked: enemies, the hero and the hostage
/// die, and a dragon turret or another gun breaks. Pin triggers, direction changers, turret search areas,
/// water and dead enemies let it through.
/// </summary>
public partial class LazeGunItem : BaseItem
{
    private const int MaxHits = 32;
    private const float BreakDelay = 0.1f;
    private static readonly Color BrokenTint = new(0.06f, 0.06f, 0.07f, 1f);
    private static readonly Vector3 HitNudge = new(0.005f, 0f, 0f);

    public PositionType positionType;
    /// <summary>The muzzle, where the beam starts.</summary>
    public Transform? rootShooter;
    /// <summary>A point behind the muzzle: the beam leaves along this point → the muzzle.</summary>
    public Transform? rootShooter0;
    /// <summary>The glow where the beam ends (a template under the gun, copied once).</summary>
    public GameObject? effectLaze;
    /// <summary>The gun's own breakage effect, and the template of the puff where the beam kills.</summary>
    public GameObject? effectDestroy;
    public SpriteRenderer? render;
    public LineRenderer? beamLazePrefab;
    /// <summary>How far the beam reaches, in world units.</summary>
    public float beamLength = 20f;
    /// <summary>The layers the beam meets.</summary>
    public LayerMask hitLayers = Physics2D.DefaultRaycastLayers;

    [NonSerialized] private readonly RaycastHit2D[] _hitObjects = new RaycastHit2D[MaxHits];
    [NonSerialized] private readonly RaycastHit2D[] _hitObjects2 = new RaycastHit2D[MaxHits];
    [NonSerialized] private readonly RaycastHit2D[] _hitObjects3 = new RaycastHit2D[MaxHits];
    [NonSerialized] private readonly List<RaycastHit2D> _temp = new(), _temp2 = new(), _temp3 = new();
    [NonSerialized] private LineRenderer? _beam;
    [NonSerialized] private LineRenderer[] _beamLines = [];
    [NonSerialized] private Vector2 _direction;
    [NonSerialized] private GameObject? _effectHit;
    /// <summary>The gun is broken and fires no more.</summary>
    [NonSerialized] public bool isBroken;

    /// <summary>Older level files gave the reach as the number in <c>layer</c>; such a file loads with that number as the length.</summary>
    public int layer
    {
        set => beamLength = value;
    }

    protected override void Start()
    {
        if (!beamLazePrefab.IsAlive()) return;
        MapLevelManager? map = GameManager.instance.IsAlive() ? GameManager.instance.mapLevel : null;
        _beam = Instantiate(beamLazePrefab, map.IsAlive() ? map.transform : transform.parent);
        _beam.gameObject.SetActive(true);
        _beamLines = _beam.GetComponentsInChildren<LineRenderer>();
    }

    protected override void Update()
    {
        if (!isBroken) CheckObject();
    }

    /// <summary>This frame's beam: cast, bend over mirrors, draw, and attack what it ends on.</summary>
    public void CheckObject()
    {
        if (!rootShooter.IsAlive() || !rootShooter0.IsAlive()) return;
        _temp.Clear();
        _temp2.Clear();
        Vector3 muzzle = rootShooter.position, back = rootShooter0.position;
        _direction = new Vector2(muzzle.x - back.x, muzzle.y - back.y).normalized;
        Collect(_hitObjects, Physics2D.RaycastNonAlloc(muzzle, _direction, Cleared(_hitObjects), beamLength, hitLayers), _temp);
        List<RaycastHit2D> hits = _temp;
        RemoveLargestBoxOfStick(ref hits);
        if (_temp.Count == 0) return;

        RaycastHit2D nearest = Nearest(_temp);
        if (nearest.collider!.CompareTag(LazeMirrorItem.Tag))
        {
            MirrorReflection(nearest);
            return;
        }
        if (IsDeadCharacter(nearest.collider)) return;
        SetBeam(nearest.point);
        PlaceHitEffect(nearest.point);
        OnLazeAttack(nearest.collider, nearest.point);
    }

    /// <summary>The bounce off the first mirror, and off a second one when the bounce meets it.</summary>
    private void MirrorReflection(RaycastHit2D h0)
    {
        LazeMirrorItem? m1 = h0.collider!.GetComponentInParent<LazeMirrorItem>();
        if (!Bounce(m1, h0.point, _hitObjects2, _temp2))
        {
            SetBeam(h0.point);
            PlaceHitEffect(h0.point);
            return;
        }
        RaycastHit2D h1 = Nearest(_temp2);
        if (h1.collider!.CompareTag(LazeMirrorItem.Tag))
        {
            MirrorReflectionSecond(h0, h1);
            return;
        }
        SetBeam(h0.point, h1.point);
        PlaceHitEffect(h1.point);
        OnLazeAttack(h1.collider, h1.point);
    }

    /// <summary>The bounce off a second mirror ends the beam on whatever it meets, a third mirror included.</summary>
    private void MirrorReflectionSecond(RaycastHit2D h0, RaycastHit2D h1)
    {
        _temp3.Clear();
        LazeMirrorItem? m2 = h1.collider!.GetComponentInParent<LazeMirrorItem>();
        if (!Bounce(m2, h1.point, _hitObjects3, _temp3))
        {
            SetBeam(h0.point, h1.point);
            PlaceHitEffect(h1.point);
            return;
        }
        RaycastHit2D h2 = Nearest(_temp3);
        SetBeam(h0.point, h1.point, h2.point);
        PlaceHitEffect(h2.point);
        OnLazeAttack(h2.collider!, h2.point);
    }

    /// <summary>Casts the bounce off <paramref name="mirror"/> and keeps what it meets past the mirror itself; false when nothing.</summary>
    private bool Bounce(LazeMirrorItem? mirror, Vector2 from, RaycastHit2D[] cache, List<RaycastHit2D> kept)
    {
        if (mirror is null) return false;
        int count = CalculateAngleReflection(mirror, from, ref cache);
        for (int i = 0; i < count; i++)
        {
            Collider2D? c = cache[i].collider;
            if (c is not null && c != mirror.mirrorCollider && c != mirror.handCollider) kept.Add(cache[i]);
        }
        RemoveLargestBoxOfStick(ref kept);
        return kept.Count > 0;
    }

    /// <summary>Casts from <paramref name="startPoint"/> the way <paramref name="mirror"/> sends this gun's beam; returns the hit count.</summary>
    public int CalculateAngleReflection(LazeMirrorItem mirror, Vector2 startPoint, ref RaycastHit2D[] cache)
    {
        Vector2 direction = BounceDirection(mirror.positionType, transform.eulerAngles.z, mirror.transform.localScale.y, mirror.StickAngle);
        return Physics2D.RaycastNonAlloc(startPoint, direction, Cleared(cache), beamLength, hitLayers);
    }

    /// <summary>
    /// The bounce angle in degrees for a mirror of <paramref name="kind"/> and a gun turned <paramref name="gun"/>
    /// degrees: a fixed table by kind, on whether the gun is turned past a quarter turn; exactly 90 at a quarter turn.
    /// </summary>
    public static float BounceAngle(LazeMirrorItem.PositionType kind, float gun, float mirrorScaleY)
    {
        if (gun == 90f) return 90f;
        bool past = gun > 90f;
        return kind switch
        {
            LazeMirrorItem.PositionType.TopUp => past ? 45f - gun : gun + 90f,
            LazeMirrorItem.PositionType.TopDown => past ? gun + 45f : 90f - gun,
            LazeMirrorItem.PositionType.BottomUp => past ? 180f - gun : 90f - gun,
            LazeMirrorItem.PositionType.BottomDown => past ? 90f - gun : gun + 90f,
            LazeMirrorItem.PositionType.LeftUp or LazeMirrorItem.PositionType.LeftDown => past ? 180f - gun : gun + 180f,
            LazeMirrorItem.PositionType.RightUp or LazeMirrorItem.PositionType.RightDown => past ? gun + 180f : 180f - gun,
            _ when mirrorScaleY > 0f => past ? gun - 90f : 100f - gun,
            _ => past ? 100f - gun : gun + 100f,
        };
    }

    /// <summary>
    /// The direction a mirror sends the beam: θ = the bounce angle + 120 + the stick's angle; across is sin θ,
    /// and along y it is a full step up (or down, by kind) for an upright mirror, ∓cos θ for a flipped one.
    /// </summary>
    public static Vector2 BounceDirection(LazeMirrorItem.PositionType kind, float gun, float mirrorScaleY, float stickAngle)
    {
        float theta = (BounceAngle(kind, gun, mirrorScaleY) + 120f + stickAngle) * Mathf.Deg2Rad;
        bool upright = mirrorScaleY > 0f;
        bool rising = kind is LazeMirrorItem.PositionType.TopDown or LazeMirrorItem.PositionType.BottomUp
            or LazeMirrorItem.PositionType.LeftUp or LazeMirrorItem.PositionType.LeftDown;
        float y = rising ? (upright ? 1f : -MathF.Cos(theta)) : (upright ? -1f : MathF.Cos(theta));
        return new Vector2(MathF.Sin(theta), y);
    }

    /// <summary>Drops the hits the beam passes through: pin triggers, direction changers, dead enemies, turret search areas, water.</summary>
    public void RemoveLargestBoxOfStick(ref List<RaycastHit2D> lists)
    {
        for (int i = lists.Count - 1; i >= 0; i--)
        {
            Collider2D c = lists[i].collider!;
            if ((c.isTrigger && c.CompareTag(Utils.TAG_STICKBARRIE)) || c.CompareTag(LevelTags.ChangeDir) || IsDeadEnemy(c)
                || c.gameObject.name == "SearchCollider" || c.GetComponentInParent<WaterCollison>() is not null)
                lists.RemoveAt(i);
        }
    }

    /// <summary>
    /// What the beam does to what it ends on: a living enemy, hero or hostage dies (unless it drank holy water);
    /// otherwise a working turret without holy water breaks, and so does a gun.
    /// </summary>
    public void OnLazeAttack(Collider2D collider2D, Vector3 point)
    {
        if (collider2D.GetComponentInParent<EnemyBase>() is { } enemy && enemy.charStage != EnemyBase.CHAR_STATE.DIE && !enemy.IsTakeHolyWater)
        {
            KillEffect(point);
            enemy.OnDie(EDieReason.Normal);
            return;
        }
        if (collider2D.GetComponentInParent<PlayerManager>() is { } hero && hero.state != EUnitState.Die && !hero.IsTakeHolyWater)
        {
            KillEffect(point);
            hero.OnPlayerDie(EDieReason.Normal);
            return;
        }
        if (collider2D.GetComponentInParent<CharsBase>() is { } hostage && hostage.state != EUnitState.Die && !hostage.IsTakeHolyWater)
        {
            hostage.OnDie_(false);
            KillEffect(point);
            return;
        }
        if (collider2D.GetComponentInParent<BaseCannon>() is { IsDisable: false, IsTakeHolyWater: false } turret)
        {
            turret.PlayDeathAnimation();
            turret.DoBreak();
            KillEffect(point);
        }
        // A broken gun keeps taking the beam: it puffs once, when it breaks, not every frame after.
        if (collider2D.GetComponentInParent<LazeGunItem>() is { isBroken: false } gun)
        {
            gun.OnDeath();
            KillEffect(point);
        }
    }

    /// <summary>Breaks the gun: a tenth of a second later it darkens, puffs and its beam goes out, for the rest of the level.</summary>
    public void OnDeath()
    {
        if (isBroken) return;
        isBroken = true;
        MainThread.After(BreakDelay, () =>
        {
            if (!this.IsAlive()) return;
            if (effectDestroy.IsAlive()) effectDestroy.SetActive(true);
            if (render.IsAlive()) render.color = BrokenTint;
            if (effectLaze.IsAlive()) effectLaze.SetActive(false);
            if (_effectHit.IsAlive()) _effectHit.SetActive(false);
            if (_beam.IsAlive()) _beam.gameObject.SetActive(false);
        });
    }

    private void KillEffect(Vector3 point)
    {
        if (!effectDestroy.IsAlive()) return;
        GameObject puff = Instantiate(effectDestroy, new Vector3(point.x, point.y, 0f), Quaternion.identity);
        puff.SetActive(true);
    }

    private void PlaceHitEffect(Vector2 point)
    {
        if (!_effectHit.IsAlive())
        {
            if (!effectLaze.IsAlive()) return;
            _effectHit = Instantiate(effectLaze, transform);
        }
        _effectHit.transform.position = new Vector3(point.x, point.y, 0f) + HitNudge;
        _effectHit.SetActive(true);
    }

    private void SetBeam(Vector2 a) => SetBeam(1, a, default, default);

    private void SetBeam(Vector2 a, Vector2 b) => SetBeam(2, a, b, default);

    private void SetBeam(Vector2 a, Vector2 b, Vector2 c) => SetBeam(3, a, b, c);

    /// <summary>The beam from the muzzle through the first <paramref name="count"/> of the points.</summary>
    private void SetBeam(int count, Vector2 a, Vector2 b, Vector2 c)
    {
        Vector3 muzzle = rootShooter!.position;
        foreach (LineRenderer line in _beamLines)
        {
            if (!line.IsAlive()) continue;
            line.useWorldSpace = true;
            line.positionCount = count + 1;
            line.SetPosition(0, new Vector3(muzzle.x, muzzle.y, 0f));
            line.SetPosition(1, a);
            if (count > 1) line.SetPosition(2, b);
            if (count > 2) line.SetPosition(3, c);
        }
    }

    private static RaycastHit2D[] Cleared(RaycastHit2D[] cache)
    {
        Array.Clear(cache);
        return cache;
    }

    private static void Collect(RaycastHit2D[] hits, int count, List<RaycastHit2D> into)
    {
        for (int i = 0; i < count; i++)
            if (hits[i].collider is not null) into.Add(hits[i]);
    }

    /// <summary>The hit at the smallest distance; the first in cast order among equals.</summary>
    private static RaycastHit2D Nearest(List<RaycastHit2D> hits)
    {
        RaycastHit2D best = hits[0];
        for (int i = 1; i < hits.Count; i++)
            if (hits[i].distance < best.distance) best = hits[i];
        return best;
    }

    private static bool IsDeadEnemy(Collider2D c) => c.GetComponentInParent<EnemyBase>() is { charStage: EnemyBase.CHAR_STATE.DIE };

    private static bool IsDeadCharacter(Collider2D c)
        => IsDeadEnemy(c)
            || c.GetComponentInParent<PlayerManager>() is { state: EUnitState.Die }
            || c.GetComponentInParent<CharsBase>() is { state: EUnitState.Die };
}
