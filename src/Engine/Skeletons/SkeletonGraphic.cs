namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A skeleton in the interface, with the same animation API as <see cref="SkeletonAnimation"/>. Its
/// object's space is canvas pixels: one world unit of the data (skeleton units times the data's scale)
/// is <see cref="pixelsPerUnit"/> pixels. Until canvases draw it among their graphics, it draws itself
/// over the frame as a screen overlay, with its transform in screen pixels.
/// </summary>
public sealed class SkeletonGraphic : SkeletonComponent, IDrawable
{
    public Color color = Color.white;
    public float pixelsPerUnit = 100f;

    public int DrawLayer => gameObject.layer;

    /// <summary>
    /// Appends the skeleton at the place given by its transform, mapped to the screen by the context, in
    /// one sort position: what a canvas calls for each of its skeleton graphics.
    /// </summary>
    public void AppendTo(DrawContext context, SortKey key, ClipRect? clip, float alpha = 1f)
    {
        if (!IsValid) return;
        Skeleton s = Skeleton;
        float scale = s.Data.Scale * pixelsPerUnit;
        Matrix4x4 m = transform.localToWorldMatrix;
        Vector2 origin = context.WorldToScreen(m.MultiplyPoint(Vector3.zero));
        Vector2 axisX = context.WorldToScreen(m.MultiplyPoint(new Vector3(scale, 0f, 0f))) - origin;
        Vector2 axisY = context.WorldToScreen(m.MultiplyPoint(new Vector3(0f, scale, 0f))) - origin;
        SkeletonMesh.Append(context.List, s, origin, axisX, axisY, key, clip, color * new Color(1f, 1f, 1f, alpha), name);
    }

    public void Draw(DrawContext context) => AppendTo(context, new SortKey(context.Pass, int.MaxValue, 0, 0f), null);

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<RenderSystem>().AddOverlay(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<RenderSystem>().RemoveOverlay(this);
    }
}
