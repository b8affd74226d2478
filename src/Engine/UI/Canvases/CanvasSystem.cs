namespace Vellimo.Engine;

/// <summary>
/// The canvases of a host. Before the frame is drawn (and before pointer events are hit-tested) every root
/// canvas is fitted to its view, gathered and laid out; root canvases register with the render system as
/// overlays, or as world drawables when they stand in front of a camera.
/// </summary>
internal sealed class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> roots = new();
    private readonly List<HitLayer> hitLayers = new();
    private readonly List<EventSystem> eventSystems = new();
    private EventSystem? chosenEventSystem;
    private int nextSerial;
    private int updatedFrame = -1;

    /// <summary>Before the render system, which draws what this gathers.</summary>
    public override int Order => 900;

    public void Add(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    public void Remove(Canvas c)
    {
        canvases.Remove(c);
        Unregister(c);
        for (int i = hitLayers.Count - 1; i >= 0; i--)
            if (hitLayers[i].batch.root == c) hitLayers.RemoveAt(i);
        c.batch = null;
    }

    public override void Render() => UpdateCanvases();

    /// <summary>Brings every canvas up to date unless that was done earlier this frame.</summary>
    public void UpdateCanvasesOnce()
    {
        if (updatedFrame != Time.frameCount) UpdateCanvases();
    }

    public void UpdateCanvases()
    {
        updatedFrame = Time.frameCount;
        roots.Clear();
        foreach (Canvas c in canvases)
        {
            if (c.isRootCanvas) roots.Add(c);
            else Unregister(c);
        }
        hitLayers.Clear();
        foreach (Canvas root in roots)
        {
            CanvasBatch batch = root.batch ??= new CanvasBatch(root);
            batch.Rebuild();
            Register(root, batch.camera is not null);
            for (int g = 0; g < batch.GroupCount; g++)
            {
                DrawGroup group = batch.Group(g);
                if (!ContainsLayer(batch, group)) hitLayers.Add(new HitLayer { batch = batch, layerValue = group.layerValue, order = group.order });
            }
        }
        hitLayers.Sort(HitLayer.FrontFirst);
    }

    private bool ContainsLayer(CanvasBatch batch, DrawGroup group)
    {
        foreach (HitLayer l in hitLayers)
            if (l.batch == batch && l.layerValue == group.layerValue && l.order == group.order) return true;
        return false;
    }

    private void Register(Canvas c, bool asWorld)
    {
        if (c.registered && c.registeredAsWorld == asWorld) return;
        Unregister(c);
        RenderSystem render = GameHost.Current.System<RenderSystem>();
        if (asWorld) render.AddWorld(c);
        else render.AddOverlay(c);
        c.registered = true;
        c.registeredAsWorld = asWorld;
        c.registrationSerial = ++nextSerial;
    }

    private static void Unregister(Canvas c)
    {
        if (!c.registered) return;
        RenderSystem render = GameHost.Current.System<RenderSystem>();
        if (c.registeredAsWorld) render.RemoveWorld(c);
        else render.RemoveOverlay(c);
        c.registered = false;
    }

    /// <summary>The graphics under a screen point, front first (only the front one when <paramref name="firstOnly"/>).</summary>
    public void Raycast(Vector2 screenPoint, List<RaycastResult> results, bool firstOnly)
    {
        results.Clear();
        foreach (HitLayer layer in hitLayers)
            if (layer.batch.Raycast(layer, screenPoint, results, firstOnly) && firstOnly) return;
    }

    public void AddEventSystem(EventSystem e)
    {
        if (!eventSystems.Contains(e)) eventSystems.Add(e);
    }

    public void RemoveEventSystem(EventSystem e)
    {
        eventSystems.Remove(e);
        if (chosenEventSystem == e) chosenEventSystem = null;
    }

    /// <summary>The one chosen, else the last enabled.</summary>
    public EventSystem? CurrentEventSystem
    {
        get => chosenEventSystem ?? (eventSystems.Count > 0 ? eventSystems[^1] : null);
        set => chosenEventSystem = value;
    }
}
