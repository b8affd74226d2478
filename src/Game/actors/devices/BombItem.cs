/// <summary>
/// A bomb: it explodes when its body hits anything but a rope. The blast tells each receiver within
/// <see cref="radius"/> once, leaves its effect behind and takes the bomb away.
/// </summary>
public class BombItem : BaseItem
{
    private static readonly List<IExplodeReceiver> Receivers = new();

    /// <summary>Blast radius, world units.</summary>
    public float radius = 4f;
    /// <summary>When set, the centre of its bounds is the blast centre.</summary>
    public Collider2D? collider2d;
    public LayerMask explodeMask;
    /// <summary>A child shown where the bomb went off; it outlives the bomb.</summary>
    public GameObject? effect;
    /// <summary>A mine wired to a lever: contacts do not set it off.</summary>
    public bool isLeverActivated;

    [NonSerialized] private bool _exploded;

    public bool IsLeverActivated => isLeverActivated;
    public bool Exploded => _exploded;

    public Vector3 ExplosionCenter => collider2d.IsAlive() ? collider2d.bounds.center : transform.position;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.collider.CompareTag(LevelTags.Rope)) CheckCollision(collision.collider);
    }

    public virtual void CheckCollision(Collider2D other) => DoExplode();

    public virtual void DoExplode()
    {
        if (_exploded) return;
        _exploded = true;
        if (effect.IsAlive())
        {
            effect.transform.SetParent(transform.parent, true);
            effect.SetActive(true);
        }
        foreach (IExplodeReceiver receiver in BlastList()) receiver.OnExplodedAt(this);
        Destroy(gameObject);
        ActorSound.Play(static s => s.mineExplodeClip);
    }

    /// <summary>
    /// Everything the blast reaches, in the order found: the nearest receiver on or above each collider in the
    /// radius, each receiver once, watch areas of turrets and traps left out.
    /// </summary>
    public IReadOnlyList<IExplodeReceiver> BlastList()
    {
        Receivers.Clear();
        foreach (Collider2D c in Physics2D.OverlapCircleAll(ExplosionCenter, radius, explodeMask))
        {
            if (c.name == LevelTags.SearchCollider || c.GetComponentInParent<IExplodeReceiver>() is not { } receiver) continue;
            if (!Receivers.Contains(receiver)) Receivers.Add(receiver);
        }
        return Receivers.ToArray();
    }
}
