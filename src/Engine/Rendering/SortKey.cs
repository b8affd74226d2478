namespace Vellimo.Engine;

/// <summary>
/// Where an item stands in the frame: by pass (each camera in depth order, then overlay canvases), then
/// sorting layer, order in layer, depth (farther first) and the order of submission.
/// </summary>
public readonly record struct SortKey(int Pass, int Layer, int Order, float Depth) : IComparable<SortKey>
{
    public int CompareTo(SortKey o)
    {
        int c = Pass.CompareTo(o.Pass);
        if (c != 0) return c;
        c = Layer.CompareTo(o.Layer);
        if (c != 0) return c;
        c = Order.CompareTo(o.Order);
        return c != 0 ? c : o.Depth.CompareTo(Depth);
    }
}
