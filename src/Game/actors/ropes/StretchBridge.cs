/// <summary>
/// A solid capsule on a rope node that spans from the node's left end to its neighbour's right end, so that
/// nothing slips through the gap when the joint between them stretches. It goes, capsule and all, once
/// either node or the joint is gone.
/// </summary>
public class StretchBridge : Behaviour
{
    private const float Settled = 1e-4f;

    public Joint2D? joint;
    public CapsuleCollider2D? capCol;
    public RopeNode? thisNode;
    public RopeNode? thatNode;

    protected override void LateUpdate()
    {
        if (!thatNode.IsAlive() || !thisNode.IsAlive() || !joint.IsAlive() || !capCol.IsAlive())
        {
            Destroy(capCol);
            Destroy(this);
            return;
        }
        var a = new Vector3(-thisNode.nodeLength / 2f, 0f, 0f);
        Vector3 far = thatNode.transform.TransformPoint(new Vector3(thatNode.nodeLength / 2f, 0f, 0f));
        Vector3 b = thisNode.transform.InverseTransformPoint(far);
        var offset = new Vector2((a.x + b.x) / 2f, (a.y + b.y) / 2f);
        float width = MathF.Abs(b.x - a.x);
        // Reshaping a collider rebuilds its fixtures: only when the gap really changed.
        if ((offset - capCol.offset).sqrMagnitude < Settled * Settled && MathF.Abs(width - capCol.size.x) < Settled) return;
        capCol.offset = offset;
        capCol.size = new Vector2(width, capCol.size.y);
    }
}
