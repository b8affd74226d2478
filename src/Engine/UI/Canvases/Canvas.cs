namespace Vellimo.Engine;

/// <summary>
/// The root of an interface: its rectangle covers the screen (or the view of its camera) in canvas units,
/// scaled by <see cref="scaleFactor"/> (set by a <see cref="CanvasScaler"/> when there is one). A canvas
/// under another canvas draws as part of it, with its own sorting when <see cref="overrideSorting"/> is set.
/// Graphics draw in hierarchy order; the sorting order places whole canvases in front of one another.
/// </summary>
public sealed class Canvas : Behaviour, IDrawable
{
    private RenderMode renderModeValue = RenderMode.ScreenSpaceOverlay;
    private int sortingOrderValue;
    private int sortingLayerIdValue;
    private float scaleFactorValue = 1f;

    /// <summary>The camera of a camera canvas; without one it draws as an overlay.</summary>
    public Camera? worldCamera;

    /// <summary>How far in front of its camera a camera canvas stands, in world units.</summary>
    public float planeDistance = 100f;

    public bool overrideSorting;

    public float referencePixelsPerUnit = 100f;

    [NonSerialized] internal CanvasBatch? batch;
    [NonSerialized] internal bool registered;
    [NonSerialized] internal bool registeredAsWorld;
    [NonSerialized] internal int registrationSerial;

    public RenderMode renderMode
    {
        get => renderModeValue;
        set => renderModeValue = value;
    }

    public int sortingOrder
    {
        get => sortingOrderValue;
        set => sortingOrderValue = value;
    }

    public int sortingLayerID
    {
        get => sortingLayerIdValue;
        set => sortingLayerIdValue = value;
    }

    public string sortingLayerName
    {
        get => SortingLayer.IDToName(sortingLayerIdValue);
        set => sortingLayerIdValue = SortingLayer.NameToID(value);
    }

    /// <summary>Screen pixels per canvas unit: set by the scaler when there is one, else as written.</summary>
    public float scaleFactor
    {
        get => scaleFactorValue;
        set => scaleFactorValue = value > 0f ? value : 1f;
    }

    /// <summary>True when no enabled canvas stands above this one.</summary>
    public bool isRootCanvas => ParentCanvas() is null;

    public Canvas rootCanvas
    {
        get
        {
            Canvas root = this;
            for (Canvas? c = ParentCanvas(); c is not null; c = c.ParentCanvas()) root = c;
            return root;
        }
    }

    /// <summary>Lays out and gathers every canvas now, as the frame does before it hit-tests and draws.</summary>
    public static void ForceUpdateCanvases() => GameHost.Current.System<CanvasSystem>().UpdateCanvases();

    private Canvas? ParentCanvas()
    {
        for (Transform? t = transform.parent; t is not null; t = t.parent)
        {
            List<Component> comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas c && c.isActiveAndEnabled) return c;
        }
        return null;
    }

    internal override void InternalAwake()
    {
        RectTransformOf.Ensure(gameObject);
        base.InternalAwake();
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<CanvasSystem>().Add(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<CanvasSystem>().Remove(this);
    }

    int IDrawable.DrawLayer => gameObject.layer;

    void IDrawable.Draw(DrawContext context) => batch?.Draw(context);

    /// <summary>
    /// Gets the graphics under <paramref name="root"/> (a part of this canvas, shown or not) ready to show at
    /// once: their text laid out and its glyphs and pictures drawn now, so showing them later costs no more than a frame's
    /// drawing. Does nothing before the canvas has been laid out once.
    /// </summary>
    public void Prepare(GameObject root) => batch?.Prepare(root.transform);
}
