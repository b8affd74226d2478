/// <summary>
/// A marker a level author places to tie two things together when the map is made: a rope end to an object,
/// an object to another, or either to a fixed point of the world. When it wakes it picks which target carries
/// the joint, makes a fixed or hinge joint there to the other target's body (or to the world, where the body
/// stands), lets the joint go when that body is destroyed, and removes itself.
/// </summary>
public partial class Attacher : Behaviour
{
    public const string WaiterLabel = "joint-destroy-waiter";

    public Attachment attach1 = new();
    public Attachment attach2 = new();
    public AttachType attachType = AttachType.Pivotable;

    protected override void Awake()
    {
        AttachAndDie();
    }

    /// <summary>The attachment that carries the joint: the higher score, <see cref="attach1"/> on a tie.</summary>
    public Attachment? GetJointLocation()
    {
        if (attach1 is null || attach2 is null) return attach1 ?? attach2;
        return attach2.GetJointPriorityScore() > attach1.GetJointPriorityScore() ? attach2 : attach1;
    }

    public void AttachAndDie()
    {
        if (!Application.isPlaying)
        {
            Debug.LogError("Cant attach when not in playmode", this);
            return;
        }
        if (attachType == AttachType.None)
        {
            Destroy(gameObject);
            return;
        }
        BuildRopes();
        Attachment? at = GetJointLocation();
        Rigidbody2D? body = at?.GetTargetBody();
        if (body is null) return;
        Attachment? other = ReferenceEquals(at, attach1) ? attach2 : attach1;
        Rigidbody2D? otherBody = other?.GetTargetBody();
        if (otherBody == body) otherBody = null;

        AnchoredJoint2D joint = attachType == AttachType.Fixed
            ? body.gameObject.AddComponent<FixedJoint2D>()
            : body.gameObject.AddComponent<HingeJoint2D>();
        joint.autoConfigureConnectedAnchor = false;
        joint.anchor = at!.localOffset;
        joint.connectedAnchor = otherBody is not null ? other!.localOffset : body.transform.TransformPoint(at.localOffset);
        joint.connectedBody = otherBody;

        if (otherBody is not null)
        {
            DummyBehaviour waiter = DummyBehaviour.Add(joint.gameObject, WaiterLabel);
            ObjectUtils.TWLEWait(waiter, new WaitUntil(() => !otherBody.IsAlive()), () =>
            {
                Destroy(joint);
                Destroy(waiter);
            });
        }
        Destroy(gameObject);
    }

    // A rope written as a polyline gets its nodes when it wakes; one this attacher ties may wake later.
    private void BuildRopes()
    {
        foreach (Attachment? a in new[] { attach1, attach2 })
            if (a is { targetType: TargetType.RopeEnd1 or TargetType.RopeEnd2 } && a.baseTarget.IsAlive()
                && a.baseTarget.GetComponent<RopeMaker>() is { } maker && a.baseTarget.GetComponentInChildren<RopeNode>() is null)
                maker.CreateRope();
    }

    /// <summary>
    /// Authoring aid: moves the marker to the middle of its tie points (or onto the one that exists); true
    /// when it moved.
    /// </summary>
    public bool CenterPosition()
    {
        var points = new List<Vector3>(2);
        foreach (Attachment? a in new[] { attach1, attach2 })
            if (a?.GetTargetBody() is { } b) points.Add(b.transform.TransformPoint(a.localOffset));
        if (points.Count == 0) return false;
        Vector3 goal = ObjectUtils.AverageVectors(points);
        if ((transform.position - goal).sqrMagnitude <= 0.1f) return false;
        transform.position = goal;
        return true;
    }
}
