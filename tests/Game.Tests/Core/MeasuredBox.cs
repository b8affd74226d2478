namespace Vellimo.Game.Tests.Core;

/// <summary>A component with a box of its own, to measure hierarchies with.</summary>
public sealed class MeasuredBox : Behaviour
{
    public Bounds box;

    public static Bounds Measure(MeasuredBox b) => b.box;

    public static MeasuredBox On(GameObject go, Vector3 center, Vector3 size)
    {
        var b = go.AddComponent<MeasuredBox>();
        b.box = new Bounds(center, size);
        return b;
    }
}
