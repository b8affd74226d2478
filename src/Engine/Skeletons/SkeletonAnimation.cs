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
