/// <summary>
/// A sword in the level: the hero that touches it takes it, and a sword that is falling (its ground probe
/// finds nothing) kills the enemy it lands on.
/// </summary>
public class Sword : Behaviour
{
    private const float ProbeLength = 0.25f;

    public Rigidbody2D? rig2d;
    public LayerMask lmMapObject;
    /// <summary>How far below the sword's origin its ground probe starts: the lowest point of its drawing.</summary>
    public float probeDrop = 2.35f;

    [NonSerialized] private RaycastHit2D _hitDown;

    /// <summary>True while the last ground probe found nothing under the sword.</summary>
    public bool IsCanKilling() => !_hitDown;

    protected override void FixedUpdate()
    {
        Vector2 local = transform.localPosition;
        Vector2 from = ToLevel(local + Vector2.down * probeDrop);
        Vector2 to = ToLevel(local + Vector2.down * (probeDrop + ProbeLength));
        _hitDown = Physics2D.Linecast(from, to, lmMapObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        PlayerManager? hero = PlayerManager.Instance;
        if (!hero.IsAlive() || hero.state == EUnitState.Die) return;
        if (other.CompareTag(LevelTags.BodyPlayer))
        {
            if (rig2d.IsAlive()) rig2d.bodyType = RigidbodyType2D.Kinematic;
            hero.OnTakeSword(transform);
        }
        if (IsCanKilling() && EnemyOf(other) is { } enemy) enemy.OnDie(EDieReason.Normal);
    }

    // Our enemies carry their colliders on children of the object that moves them, so the enemy is found on the
    // collider's own object or on the body it belongs to.
    private static EnemyBase? EnemyOf(Collider2D other)
    {
        EnemyBase? enemy = other.GetComponent<EnemyBase>();
        if (!enemy.IsAlive() && other.attachedRigidbody.IsAlive()) enemy = other.attachedRigidbody.GetComponent<EnemyBase>();
        return enemy.IsAlive() ? enemy : null;
    }

    // The probe's points are in the sword's parent's space, as the level lays them out.
    private Vector2 ToLevel(Vector2 point) => transform.parent.IsAlive() ? transform.parent.TransformPoint(point) : point;
}
