namespace Vellimo.Engine;

/// <summary>
/// A component that draws its object into the world: a sorting layer and order, world bounds, and whether
/// any camera sees it (<see cref="isVisible"/>, with OnBecameVisible / OnBecameInvisible sent to the
/// object's behaviours when that changes). Registered with the render system while enabled.
/// </summary>
public abstract class Renderer : Component, IDrawable
{
    private bool enabledValue = true;

    /// <summary>Enabled and drawn: registered with the render and visibility systems.</summary>
    internal bool Registered => switchedOn;

    public int sortingLayerID;
    public int sortingOrder;

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            SelfEnabledChanged(value);
        }
    }

    public string sortingLayerName
    {
        get => SortingLayer.IDToName(sortingLayerID);
        set => sortingLayerID = SortingLayer.NameToID(value);
    }

    /// <summary>The world box the renderer covers.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether any camera saw it at the last frame's check. A disabled renderer is not visible.</summary>
    public bool isVisible { get; internal set; }

    int IDrawable.DrawLayer => gameObject.layer;

    public abstract void Draw(DrawContext context);

    internal override bool SelfEnabled => enabledValue;

    internal override void InternalEnable()
    {
        GameHost.Current.System<RenderSystem>().AddWorld(this);
        GameHost.Current.System<VisibilitySystem>().Add(this);
    }

    internal override void InternalDisable()
    {
        GameHost.Current.System<RenderSystem>().RemoveWorld(this);
        GameHost.Current.System<VisibilitySystem>().Remove(this);
        // Quietly: an object switched off or pooled is not a thing that left the screen.
        isVisible = false;
    }

    /// <summary>The world-space box around local points (the renderer's own corners).</summary>
    protected Bounds WorldBounds(Vector2 localMin, Vector2 localMax)
    {
        Transform t = transform;
        Vector3 a = t.TransformPoint(new Vector3(localMin.x, localMin.y, 0f));
        var b = new Bounds(a, Vector3.zero);
        b.Encapsulate(t.TransformPoint(new Vector3(localMax.x, localMin.y, 0f)));
        b.Encapsulate(t.TransformPoint(new Vector3(localMax.x, localMax.y, 0f)));
        b.Encapsulate(t.TransformPoint(new Vector3(localMin.x, localMax.y, 0f)));
        return b;
    }

    /// <summary>The map from the object's local plane to screen pixels through the camera being drawn.</summary>
    protected Affine2D LocalToScreen(DrawContext context)
    {
        Transform t = transform;
        Vector2 o = context.WorldToScreen(t.TransformPoint(Vector3.zero));
        Vector2 x = context.WorldToScreen(t.TransformPoint(Vector3.right));
        Vector2 y = context.WorldToScreen(t.TransformPoint(Vector3.up));
        return new Affine2D(o, x - o, y - o);
    }

    protected SortKey Key(DrawContext context) => context.WorldKey(sortingLayerID, sortingOrder, transform.position.z);
}
