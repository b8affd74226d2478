namespace Vellimo.Engine;

/// <summary>Which colliders a query keeps: triggers only when <see cref="useTriggers"/>, layers only in the mask when <see cref="useLayerMask"/>.</summary>
public struct ContactFilter2D
{
    public bool useTriggers;
    public bool useLayerMask;
    public LayerMask layerMask;

    /// <summary>A filter that keeps everything.</summary>
    public readonly ContactFilter2D NoFilter() => new() { useTriggers = true };

    public void SetLayerMask(LayerMask mask)
    {
        layerMask = mask;
        useLayerMask = true;
    }

    public void ClearLayerMask() => useLayerMask = false;

    internal readonly int Mask => useLayerMask ? layerMask.value : -1;
}
