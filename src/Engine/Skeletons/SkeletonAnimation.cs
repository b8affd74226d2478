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
        float scale = s.Data.Scale;
        Matrix4x4 m = transform.localToWorldMatrix;
        Vector2 origin = context.WorldToScreen(m.MultiplyPoint(Vector3.zero));
        Vector2 axisX = context.WorldToScreen(m.MultiplyPoint(new Vector3(scale, 0f, 0f))) - origin;
        Vector2 axisY = context.WorldToScreen(m.MultiplyPoint(new Vector3(0f, scale, 0f))) - origin;
        SortKey key = context.WorldKey(sortingLayerID, sortingOrder, transform.position.z);
        SkeletonMesh.Append(context.List, s, origin, axisX, axisY, key, null, Color.white, name);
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
