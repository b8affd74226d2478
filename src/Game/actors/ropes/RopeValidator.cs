/// <summary>
/// Checks the ropes and attachers of a loaded level map before it is played: every rope can be built (it has
/// node templates of some length, a positive scale, a smoothness of 0 to 1, pieces of at least one node),
/// and every attacher that ties something names a target of the kind it says. The first fault is reported
/// naming the file, the object and the field.
/// </summary>
public static class RopeValidator
{
    public static void Validate(GameObject map, string file)
    {
        foreach (RopeMaker maker in map.GetComponentsInChildren<RopeMaker>(true))
        {
            if (maker.ropeNodePrefabs.Count == 0) throw Fault(file, maker, "ropeNodePrefabs", "a rope needs at least one node template");
            for (int i = 0; i < maker.ropeNodePrefabs.Count; i++)
            {
                RopeNode? node = maker.ropeNodePrefabs[i];
                if (!node.IsAlive()) throw Fault(file, maker, $"ropeNodePrefabs[{i}]", "this node template points nowhere");
                if (!(node.nodeLength > 0f)) throw Fault(file, maker, $"ropeNodePrefabs[{i}]", "a node template needs a length above 0");
            }
            if (!(maker.scale > 0f)) throw Fault(file, maker, "scale", "a rope's scale is above 0");
            if (maker.smoothness is < 0f or > 1f || float.IsNaN(maker.smoothness)) throw Fault(file, maker, "smoothness", "a rope's smoothness is 0 to 1");
        }
        foreach (Rope rope in map.GetComponentsInChildren<Rope>(true))
            if (rope.shortestNodeCount < 1) throw Fault(file, rope, "shortestNodeCount", "each piece of a cut rope keeps at least one node");
        foreach (Attacher attacher in map.GetComponentsInChildren<Attacher>(true))
        {
            if (attacher.attachType == Attacher.AttachType.None) continue;
            Target(file, attacher, attacher.attach1, "attach1");
            Target(file, attacher, attacher.attach2, "attach2");
            if (attacher.attach1.targetType == Attacher.TargetType.None && attacher.attach2.targetType == Attacher.TargetType.None)
                throw Fault(file, attacher, "attach1", "an attacher ties at least one target");
        }
    }

    private static void Target(string file, Attacher attacher, Attacher.Attachment a, string field)
    {
        switch (a.targetType)
        {
            case Attacher.TargetType.None:
                return;
            case Attacher.TargetType.Common when !a.baseTarget.IsAlive() || a.baseTarget.GetComponent<Rigidbody2D>() is null:
                throw Fault(file, attacher, field + ".baseTarget", "a body target names an object with a Rigidbody2D");
            case Attacher.TargetType.RopeEnd1 or Attacher.TargetType.RopeEnd2 when !a.baseTarget.IsAlive() || a.baseTarget.GetComponent<Rope>() is null:
                throw Fault(file, attacher, field + ".baseTarget", "a rope-end target names an object with a Rope");
        }
    }

    internal static TemplateException Fault(string file, Component owner, string field, string problem)
        => new(file, $"{PathOf(owner.transform)} [{owner.GetType().Name}]", field, problem);

    private static string PathOf(Transform t) => t.parent is null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;
}
