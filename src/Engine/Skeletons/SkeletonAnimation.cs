namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A skeleton in the world: skeleton units times the data's scale are the object's local units, so the
/// object's transform places, turns and scales it. Drawn by every camera that sees its layer, in its
/// sorting layer and order.
/// </summary>
public sealed class SkeletonAnimation : SkeletonComponent, IDrawable
{
    public int sortingLayerID;
    public int sortingOrder;

    public string sortingLayerName
    {
        get => SortingLayer.IDToName(sortingLayerID);
        set => sortingLayerID = SortingLayer.NameToID(value);
    }

    public int DrawLayer => gameObject.layer;

    public void Draw(DrawContext context)
    {
        if (!IsValid) return;
        Skeleton s = Skeleton;
        Matrix4x4 m = transform.localToWorldMatrix;
        Vector2 o = context.WorldToScreen(m.MultiplyPoint(Vector3.zero));
        var local = new Affine2D(o, context.WorldToScreen(m.MultiplyPoint(Vector3.right)) - o, context.WorldToScreen(m.MultiplyPoint(Vector3.up)) - o);
        SortKey key = context.WorldKey(sortingLayerID, sortingOrder, transform.position.z);
        SkeletonMesh.Append(context.List, s, SkeletonMesh.Scaled(local, s.Data.Scale), key, null, Color.white, name);
    }

    /// <summary>
    /// The world box of what the skeleton draws in its current pose: every visible slot's picture. Null while it
    /// has no skeleton or draws nothing.
    /// </summary>
    public Bounds? DrawnBounds()
    {
        if (!IsValid) return null;
        Skeleton s = Skeleton;
        Matrix4x4 m = transform.localToWorldMatrix;
        Bounds? box = null;
        foreach (Slot slot in s.DrawOrder)
        {
            if (slot.Attachment is not ShapeAttachment attachment || (s.Color * slot.Color).a <= 0f) continue;
            foreach (Vector2 corner in attachment.GetImage(s.Data.Resolution).Corners)
            {
                Vector3 p = m.MultiplyPoint(slot.Bone.LocalToWorld(corner) * s.Data.Scale);
                if (box is not Bounds b) b = new Bounds(p, Vector3.zero);
                b.Encapsulate(p);
                box = b;
            }
        }
        return box;
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<RenderSystem>().AddWorld(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<RenderSystem>().RemoveWorld(this);
    }
}
