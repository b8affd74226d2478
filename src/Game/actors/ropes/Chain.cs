/// <summary>A chain's companion: lists the rope nodes (the links) under the chain's object.</summary>
public class Chain : Behaviour
{
    /// <summary>The chain's line; the one on its own object when not set.</summary>
    public LineRenderer? lr;

    protected override void Awake()
    {
        if (!lr.IsAlive()) lr = GetComponent<LineRenderer>();
    }

    /// <summary>Every active rope node on the chain's object and below it, in hierarchy order.</summary>
    public List<RopeNode> GetNodes() => new(GetComponentsInChildren<RopeNode>());
}
