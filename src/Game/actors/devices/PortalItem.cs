/*
 * Carries an object that touches one portal to the linked one in two timed stages.
 * OnTriggerEnter2D filters by tag, lets Moved choose which transform travels, records it in the
 * shared passed list, then stops and shrinks it. When the timer fires, the entry portal calls
 * Recive on its linked portal, so the exit's own direction and durationMagnet govern the arrival.
 * The list entry is made before any movement, which keeps the exit's trigger from sending the
 * arrival straight back.
 */
using R3;

/// <summary>
/// One of a linked pair of portals. What enters is drawn in and shrunk, and after <see cref="durationTelePort"/>
/// grows out of the other portal heading its <see cref="direction"/>. Each object passes once: the level
/// controller's <see cref="GameManager.targetCollects"/> lists what has passed (arrows leave it when they hit
/// something, so a pooled arrow may pass again later).
/// </summary>
public partial class PortalItem : Behaviour
{
    private const float ArrowSpeed = 6f;
    private const float BulletSpeed = 5f;
    private const float BulletScale = 0.4f, MeatScale = 0.5f, BombScale = 0.4f;

    /// <summary>
    /// Matched against the tag of the touching collider itself, not that of its parent or of the
    /// transform that ends up moving.
    /// </summary>
    private static readonly string[] Passengers =
    [
        LevelTags.BodyPlayer, LevelTags.Wolf, LevelTags.Enemy, LevelTags.Hostage, Utils.TAG_CHEST, Utils.TAG_SWORD, Utils.TAG_STONE,
        LevelTags.SpecialItem, LevelTags.TrapOther, LevelTags.Meat, LevelTags.Arrow, LevelTags.Bullet,
    ];

    public PortalItem? linkedPortal;
    public float durationTelePort = 0.5f;
    public float durationMagnet = 0.3f;
    public PortalDirection direction;

    /// <summary>
    /// Null without a game manager, in which case OnTriggerEnter2D lets nothing through.
    /// </summary>
    private static List<Transform>? Passed => GameManager.instance.IsAlive() ? GameManager.instance.targetCollects : null;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        List<Transform>? passed = Passed;
        if (passed is null || !Array.Exists(Passengers, other.CompareTag)) return;
        // Catches a further collider directly under an object that has already passed; deeper ones
        // are caught below, once Moved has found their root.
        if (other.transform.parent.IsAlive() && passed.Contains(other.transform.parent)) return;
        Transform moved = Moved(other);
        // A loose collider straight under the map would take the whole level along.
        if (moved == transform.parent) return;
        if (passed.Contains(moved)) return;
        passed.Add(moved);
        // GetComponent yields the first collider on the moved object, which need not be the one
        // that touched. Recive looks it up the same way to enable it again.
        if (other.CompareTag(LevelTags.Bullet) || other is CircleCollider2D)
            if (moved.GetComponent<Collider2D>() is { } first) first.enabled = false;
        if (moved.GetComponent<Rigidbody2D>() is { } body)
        {
            body.velocity = Vector2.zero;
            body.angularVelocity = 0f;
        }
        // Both tweens start together with the handover timer. At the defaults the object has
        // vanished after 0.3 s and reappears at 0.5 s; a durationTelePort below durationMagnet
        // would leave these tweens competing with those of Recive.
        moved.DOScale(Vector3.zero, durationMagnet);
        moved.DOMove(transform.position, durationMagnet);
        ActorSound.Play(static s => s.teleportSound);
        PortalItem? exit = linkedPortal;
        // Tied to this portal, so destroying it during the wait cancels the handover. The exit and
        // the object are checked again because either may be gone by then.
        Observable.Timer(TimeSpan.FromSeconds(durationTelePort)).Subscribe(this, (_, portal) =>
        {
            if (exit.IsAlive() && moved.IsAlive()) exit.Recive(moved, exit.transform.position);
        }).AddTo(this);
    }

    // Characters move as a whole; loose things, arrows and shots move by themselves. A stone of lava moves its lava.
    private static Transform Moved(Collider2D other)
    {
        // Meat counts as loose only with WolfMeat on the touching collider; other meat falls
        // through to the parent rule at the end.
        bool own = other.CompareTag(LevelTags.Hostage) || other.CompareTag(Utils.TAG_CHEST) || other.CompareTag(Utils.TAG_SWORD)
            || other.CompareTag(LevelTags.TrapOther) || other.CompareTag(LevelTags.Arrow) || other.CompareTag(LevelTags.Bullet)
            || other.CompareTag(LevelTags.SpecialItem) || (other.CompareTag(LevelTags.Meat) && other.GetComponent<WolfMeat>().IsAlive());
        if (other.CompareTag(Utils.TAG_STONE))
        {
            Transform? parent = other.transform.parent;
            bool lava = parent.IsAlive() && parent.GetComponent<LavaController>().IsAlive() && !parent.GetComponent<WaterCollison>().IsAlive();
            return lava ? parent! : other.transform;
        }
        if (own) return other.transform;
        // A character moves as a whole, from whichever of its colliders met the portal.
        Component? character = other.CompareTag(LevelTags.BodyPlayer) ? other.GetComponentInParent<PlayerManager>()
            : other.CompareTag(LevelTags.Enemy) || other.CompareTag(LevelTags.Wolf) ? other.GetComponentInParent<EnemyBase>() : null;
        if (character.IsAlive()) return character.transform;
        // Also reached by a character tag with no matching component above it. The parent may be
        // the map itself, which is why the caller compares the result with its own parent.
        return other.transform.parent.IsAlive() ? other.transform.parent : other.transform;
    }

    /// <summary>
    /// <paramref name="target"/> arrives at this portal: it appears at <paramref name="position"/>, faces or flies
    /// this portal's way and grows back to its size.
    /// </summary>
    public void Recive(Transform target, Vector3 position)
    {
        target.localScale = Vector3.zero;
        target.position = position;
        // The final scale is set by kind, not remembered from entry: 0.4 for bullets and bombs,
        // 0.5 for meat, 1 unless a case below changes it.
        Vector3 endScale = Vector3.one;
        Vector2 along = Along(direction);
        bool horizontal = direction is PortalDirection.Left or PortalDirection.Right;

        if (target.GetComponent<EnemyBase>() is { } enemy)
        {
            // Enemies take the opposite facing sign to the hero and hostage: -1 for Right. Up and
            // Down portals leave the facing alone.
            enemy.target = null;
            enemy.PlayIdle();
            if (horizontal) CharacterAnimation.Face(enemy.saPlayer!, direction == PortalDirection.Right ? -1f : 1f);
        }
        else if (target.GetComponent<PlayerManager>() is { } hero && horizontal) CharacterAnimation.Face(hero.saPlayer!, direction == PortalDirection.Right ? 1f : -1f);
        else if (target.GetComponent<HostageManager>() is { } hostage && horizontal) CharacterAnimation.Face(hostage.saPlayer!, direction == PortalDirection.Right ? 1f : -1f);

        if (target.GetComponent<CircleCollider2D>().IsAlive() && target.GetComponent<Collider2D>() is { } first) first.enabled = true;

        Rigidbody2D? body = target.GetComponent<Rigidbody2D>();
        GameObject go = target.gameObject;
        if (go.CompareTag(LevelTags.Arrow))
        {
            // Rotation and mirroring work as a pair to point local +x along the flight: for Right,
            // 180 degrees with x scale -1 gives world right; for Up, 90 degrees unmirrored gives
            // world up.
            target.rotation = Quaternion.Euler(0f, 0f, horizontal ? 180f : 90f);
            if (direction is PortalDirection.Down or PortalDirection.Right) endScale = new Vector3(-1f, 1f, 1f);
            LaunchLater(body, along * ArrowSpeed);
        }
        else if (go.CompareTag(LevelTags.Bullet))
        {
            endScale = Vector3.one * BulletScale;
            if (body.IsAlive()) body.velocity = along * BulletSpeed;
            if (target.GetComponent<Collider2D>() is { } shot) shot.enabled = true;
        }
        else if (go.CompareTag(LevelTags.Meat) || (go.CompareTag(Utils.TAG_SWORD) && !target.GetComponentInChildren<HolyWaterItem>().IsAlive()))
            endScale = Vector3.one * MeatScale;
        else if (go.CompareTag(Utils.TAG_STONE) && target.GetComponent<BombItem>() is { } bomb && bomb is not MineItem)
            endScale = Vector3.one * BombScale;
        else if (go.CompareTag(LevelTags.TrapOther) && target.parent.IsAlive() && target.parent.GetComponent<TrapArrow>().IsAlive())
        {
            // Detached from its trap with its world position kept. The mirroring below is the
            // reverse of the other arrows', so here local -x points along the flight.
            if (MapLevelManager.Instance.IsAlive()) target.SetParent(MapLevelManager.Instance.transform, true);
            target.rotation = Quaternion.Euler(0f, 0f, horizontal ? 180f : 90f);
            if (direction is PortalDirection.Up or PortalDirection.Left) endScale = new Vector3(-1f, 1f, 1f);
            LaunchLater(body, along * ArrowSpeed);
        }
        target.DOScale(endScale, durationMagnet);
    }

    /// <summary>
    /// Holds the launch until the growth tween ends, unlike bullets, which get their velocity on
    /// arrival. The body is checked again because it may be destroyed meanwhile.
    /// </summary>
    private void LaunchLater(Rigidbody2D? body, Vector2 velocity)
    {
        if (!body.IsAlive()) return;
        Observable.Timer(TimeSpan.FromSeconds(durationMagnet)).Subscribe(body, (_, b) =>
        {
            if (b.IsAlive()) b.velocity = velocity;
        }).AddTo(this);
    }

    private static Vector2 Along(PortalDirection d) => d switch
    {
        PortalDirection.Up => Vector2.up,
        PortalDirection.Down => Vector2.down,
        PortalDirection.Left => Vector2.left,
        _ => Vector2.right,
    };
}
