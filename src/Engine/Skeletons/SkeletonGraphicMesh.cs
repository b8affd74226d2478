namespace Vellimo.Engine.Skeletons;

/// <summary>
/// The graphic a canvas sees for a <see cref="SkeletonGraphic"/> on the same object (canvases draw
/// graphics; a skeleton component cannot also be one). Added by the skeleton graphic when it wakes;
/// it lets pointer hits through.
/// </summary>
internal sealed class SkeletonGraphicMesh : Graphic
{
    [NonSerialized] private SkeletonGraphic? owner;

    internal override void Emit(DrawList list, in Affine2D toScreen, Color tint, SortKey key, ClipRect? clip)
    {
        owner ??= GetComponent<SkeletonGraphic>();
        owner?.Emit(list, toScreen, tint, key, clip);
    }

    internal override void InternalAwake()
    {
        raycastTarget = false;
        base.InternalAwake();
    }
}
