using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>Keeps a line renderer through the nodes of a hinged chain, so it reads as one rope.</summary>
public sealed class RopeLine : Behaviour
{
    public Transform[] nodes = Array.Empty<Transform>();

    protected override void LateUpdate()
    {
        LineRenderer line = GetComponent<LineRenderer>()!;
        line.positionCount = nodes.Length;
        for (int i = 0; i < nodes.Length; i++) line.SetPosition(i, nodes[i].position);
    }
}
