/// <summary>
/// One link of a rope: a small body hinged to its neighbours. Its object carries the "Rope" tag, by which a
/// swipe knows it has crossed a rope.
/// </summary>
public class RopeNode : Behaviour
{
    /// <summary>The tag of every rope node.</summary>
    public const string Tag = LevelTags.Rope;

    public Rigidbody2D? rb;
    public Collider2D? col;
    /// <summary>The node's own drawing, shown when its rope is not drawn as a line.</summary>
    public SpriteRenderer? rend;
    /// <summary>Length along the node's x axis before scaling.</summary>
    public float nodeLength = 1f;

    /// <summary>The bridge that fills the gap to the neighbour when the joint stretches, when one was made.</summary>
    public StretchBridge? stretchBridge { get; set; }

    protected override void Awake()
    {
        if (!rb.IsAlive()) rb = GetComponent<Rigidbody2D>();
        if (!col.IsAlive()) col = GetComponent<Collider2D>();
        if (!rend.IsAlive()) rend = GetComponent<SpriteRenderer>();
    }

    /// <summary>
    /// Splits this node's rope where <paramref name="worldPosition"/> falls: before the node when it is on the
    /// node's left half, after it when on the right half.
    /// </summary>
    public void CutAt(Vector3 worldPosition, bool isLastElement)
    {
        Rope? rope = GetComponentInParent<Rope>();
        if (rope is null)
        {
            Debug.LogError("No rope to manage the cut", this);
            return;
        }
        Vector3 local = transform.InverseTransformPoint(worldPosition);
        rope.SplitRopeAt(this, local.x < 0f, isLastElement);
    }

    /// <summary>How the node is held to the world: by its first enabled joint that has no other body.</summary>
    public RopeMaker.FixEndType GetFixedType()
    {
        foreach (AnchoredJoint2D joint in GetComponents<AnchoredJoint2D>())
        {
            if (!joint.enabled || joint.connectedBody is not null) continue;
            if (joint is FixedJoint2D) return RopeMaker.FixEndType.Fixed;
            if (joint is HingeJoint2D) return RopeMaker.FixEndType.Pivotable;
        }
        return RopeMaker.FixEndType.Free;
    }

    /// <summary>The node's sprite shows exactly when the rope is not drawn as a line.</summary>
    public void SetUseLineRenderer(bool b)
    {
        if (rend.IsAlive()) rend.enabled = !b;
    }
}
