namespace Vellimo.Engine;

/// <summary>One sorting place of one root canvas, in the order pointer hits are tried (front first).</summary>
internal struct HitLayer
{
    public CanvasBatch batch;
    public int layerValue;
    public int order;

    /// <summary>Front first: overlays before camera canvases, then camera depth, layer, order, nearness, and later registration.</summary>
    public static int FrontFirst(HitLayer x, HitLayer y)
    {
        CanvasBatch a = x.batch, b = y.batch;
        bool ao = a.camera is null, bo = b.camera is null;
        if (ao != bo) return ao ? -1 : 1;
        int c = ao ? 0 : b.camera!.depth.CompareTo(a.camera!.depth);
        if (c != 0) return c;
        c = y.layerValue.CompareTo(x.layerValue);
        if (c != 0) return c;
        c = y.order.CompareTo(x.order);
        if (c != 0) return c;
        c = a.viewDistance.CompareTo(b.viewDistance);
        return c != 0 ? c : b.root.registrationSerial.CompareTo(a.root.registrationSerial);
    }
}
