namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A skeleton in the interface, with the same animation API as <see cref="SkeletonAnimation"/>. It draws
/// where its canvas draws its graphics (in hierarchy order, clipped by masks, faded by canvas groups):
/// its object's space is canvas units, and one world unit of the data (skeleton units times the data's
/// scale) is <see cref="pixelsPerUnit"/> canvas units. Outside a canvas it draws nothing.
/// </summary>
public sealed class SkeletonGraphic : SkeletonComponent
{
    public Color color = Color.white;
    public float pixelsPerUnit = 100f;

    /// <summary>Called by the canvas, through the object's <see cref="SkeletonGraphicMesh"/>, with the map from this object's space to the screen.</summary>
    internal void Emit(DrawList list, in Affine2D toScreen, Color tint, SortKey key, ClipRect? clip)
    {
        if (!IsValid || !isActiveAndEnabled) return;
        Skeleton s = Skeleton;
        SkeletonMesh.Append(list, s, SkeletonMesh.Scaled(toScreen, s.Data.Scale * pixelsPerUnit), key, clip, color * tint, name);
    }

    internal override void InternalAwake()
    {
        base.InternalAwake();
        if (GetComponent<SkeletonGraphicMesh>() is null) gameObject.AddComponent<SkeletonGraphicMesh>();
    }
}
