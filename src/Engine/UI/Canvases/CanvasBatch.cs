/*
 * Flattens the hierarchy under one root canvas into lists, so drawing and hit testing need not
 * walk the tree again. CanvasSystem calls Rebuild, which fits the root, visits the objects, runs
 * the layout and resolves the clips, each step reading what earlier ones wrote. Entries point to
 * groups and clips by index, so the lists are valid only together. Draw reads the entries forwards
 * and Raycast backwards, both with the camera and matrix left by the last Fit.
 */
namespace Vellimo.Engine;

/// <summary>
/// What one root canvas holds this frame: its graphics in hierarchy order with their groups, clips and
/// sorting, gathered in one walk; then laid out, clipped, drawn and hit-tested from those lists.
/// </summary>
internal sealed class CanvasBatch
{
    private readonly List<UIEntry> entries = new(128);
    /// <summary>
    /// A parent clip comes before the clips inside it; ResolveClip depends on that order.
    /// </summary>
    private readonly List<ClipNode> clips = new();
    private readonly List<DrawGroup> groups = new();
    private readonly List<ILayoutController> controllers = new();
    private readonly List<LayoutGroup> layoutGroups = new();
    private Matrix4x4 worldToScreen = Matrix4x4.identity;
    private float canvasZ;

    public CanvasBatch(Canvas root) => this.root = root;

    public readonly Canvas root;

    /// <summary>The camera of a camera canvas; null for overlays.</summary>
    public Camera? camera { get; private set; }

    /// <summary>How far in front of its camera the canvas stands (0 for overlays).</summary>
    public float viewDistance { get; private set; }

    public int GroupCount => groups.Count;

    public DrawGroup Group(int i) => groups[i];

    /// <summary>Fits the canvas to its view, gathers its graphics, runs the layout and places the clips.</summary>
    public void Rebuild()
    {
        Fit();
        entries.Clear();
        clips.Clear();
        groups.Clear();
        controllers.Clear();
        layoutGroups.Clear();
        // Group 0 holds the root's own sorting, which is why the walk starts at group 0; clip -1
        // means unclipped.
        groups.Add(GroupOf(root));
        Visit(root.transform, 0, -1, 1f, true);
        RunLayout();
        // Clips wait for the layout because it can still move and size their rectangles.
        for (int i = 0; i < clips.Count; i++) ResolveClip(i);
    }

    private void Fit()
    {
        Canvas c = root;
        RectTransform rt = RectTransformOf.Ensure(c.gameObject);
        // Without a living, enabled camera, or in another render mode, cam is null and the canvas
        // is fitted as an overlay.
        Camera? cam = c.renderMode == RenderMode.ScreenSpaceCamera && c.worldCamera.IsAlive() && c.worldCamera.isActiveAndEnabled ? c.worldCamera : null;
        camera = cam;
        var pixels = new Vector2(Math.Max(1, cam?.pixelWidth ?? Screen.width), Math.Max(1, cam?.pixelHeight ?? Screen.height));
        CanvasScaler? scaler = c.GetComponent<CanvasScaler>();
        if (scaler is not null && scaler.isActiveAndEnabled)
        {
            // Must be set before the scale is read below; the setter turns zero or less into 1, so
            // the division by s is sound.
            c.scaleFactor = scaler.ScaleFor(pixels);
            c.referencePixelsPerUnit = scaler.referencePixelsPerUnit;
        }
        float s = c.scaleFactor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        // A view of 1080 by 1920 pixels at scale 2 gives a rectangle of 540 by 960 canvas units.
        rt.sizeDelta = pixels / s;

        Vector3 position;
        Quaternion rotation;
        float worldScale;
        if (cam is null)
        {
            // For an overlay one world unit is one screen pixel, so the centred pivot goes to the
            // middle of the screen.
            position = new Vector3(pixels.x * 0.5f, pixels.y * 0.5f, 0f);
            rotation = Quaternion.identity;
            worldScale = s;
        }
        else
        {
            Transform ct = cam.transform;
            position = ct.position + ct.rotation * new Vector3(0f, 0f, c.planeDistance);
            rotation = ct.rotation;
            // At scale 2 and 100 pixels per world unit, one canvas unit spans 0.02 world units.
            worldScale = s / cam.PixelsPerUnit;
        }
        // Dividing by the parent's scale cancels it: a wanted world scale of 2 under a parent
        // scaled by 4 needs a local scale of 0.5.
        Vector3 parentScale = rt.parent?.lossyScale ?? Vector3.one;
        var localScale = new Vector3(worldScale / NonZero(parentScale.x), worldScale / NonZero(parentScale.y), 1f / NonZero(parentScale.z));
        if (rt.localScale != localScale) rt.localScale = localScale;
        if (rt.rotation != rotation) rt.rotation = rotation;
        if (rt.position != position) rt.position = position;
        viewDistance = cam is null ? 0f : c.planeDistance;
        canvasZ = rt.position.z;
        worldToScreen = ScreenMapping.WorldToScreen(cam);
    }

    /// <summary>
    /// Keeps a parent flattened to zero on some axis from causing a division by zero.
    /// </summary>
    private static float NonZero(float f) => f == 0f ? 1f : f;

    /// <summary>
    /// Both forms of the layer are kept: overlay sort keys and hit layers compare the value, while
    /// world keys and raycast results take the id.
    /// </summary>
    private static DrawGroup GroupOf(Canvas c) => new()
    {
        layerId = c.sortingLayerID,
        layerValue = SortingLayer.GetLayerValueFromID(c.sortingLayerID),
        order = c.sortingOrder,
    };

    /// <summary>
    /// Group, clip, alpha and blocks are passed by value, so a change made here reaches this object
    /// and its descendants but not its siblings.
    /// </summary>
    private void Visit(Transform t, int group, int clip, float alpha, bool blocks)
    {
        GameObject go = t.gameObject;
        // Checking activeSelf is enough, since the walk does not go below an inactive object.
        if (!go.activeSelf) return;
        List<Component> comps = go.components;
        Mask? mask = null;
        bool clipsChildren = false;
        ContentSizeFitter? fitter = null;
        LayoutGroup? layoutGroup = null;
        // This first pass settles sorting, alpha and masking before the second adds graphics, so a
        // CanvasGroup listed after a Graphic on the same object still affects it.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas nested when nested != root && nested.isActiveAndEnabled && nested.overrideSorting:
                    groups.Add(GroupOf(nested));
                    group = groups.Count - 1;
                    break;
                case CanvasGroup g when g.isActiveAndEnabled:
                    // An alpha of 0.5 under an inherited 0.5 gives 0.25, or 0.5 when the group
                    // ignores its parents.
                    alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
                    blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;
                    break;
                case Mask m when m.isActiveAndEnabled:
                    mask = m;
                    clipsChildren = true;
                    break;
                case RectMask2D rm when rm.isActiveAndEnabled:
                    clipsChildren = true;
                    break;
                case ContentSizeFitter f when f.isActiveAndEnabled:
                    fitter = f;
                    break;
                case LayoutGroup lg when lg.isActiveAndEnabled:
                    layoutGroup = lg;
                    break;
            }
        }
        // A fitter sizes its own rectangle before the group on the same object places the children in it.
        if (fitter is not null) controllers.Add(fitter);
        if (layoutGroup is not null)
        {
            controllers.Add(layoutGroup);
            layoutGroups.Add(layoutGroup);
        }

        Graphic? maskGraphic = mask?.graphic;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Graphic g when g.isActiveAndEnabled:
                    // A mask's graphic that is not to be shown is still listed, only not visible:
                    // Draw skips it, but Raycast can hit it.
                    entries.Add(new UIEntry
                    {
                        graphic = g,
                        group = group,
                        clip = clip,
                        alpha = alpha,
                        blocksRaycasts = blocks,
                        visible = mask is null || mask.showMaskGraphic || g != maskGraphic,
                    });
                    break;
                case Selectable s:
                    // Picks up canvas groups switched since the last frame.
                    s.RefreshState();
                    break;
            }
        }

        // Done after the object's own graphics were added, so they keep the outer clip and only
        // the children get the new one.
        if (clipsChildren && t is RectTransform rt)
        {
            clips.Add(new ClipNode { rect = rt, parent = clip });
            clip = clips.Count - 1;
        }
        for (int i = 0; i < t.childCount; i++) Visit(t.GetChild(i), group, clip, alpha, blocks);
    }

    /// <summary>Sizes first, across then up: each axis asks bottom up and sets top down.</summary>
    private void RunLayout()
    {
        if (controllers.Count == 0) return;
        // Visit lists parents before children, so going backwards asks bottom up and going
        // forwards sets top down. The vertical pass comes last so that it can use the widths
        // already set.
        for (int i = layoutGroups.Count - 1; i >= 0; i--) layoutGroups[i].CalculateLayoutInputHorizontal();
        for (int i = 0; i < controllers.Count; i++) controllers[i].SetLayoutHorizontal();
        for (int i = layoutGroups.Count - 1; i >= 0; i--) layoutGroups[i].CalculateLayoutInputVertical();
        for (int i = 0; i < controllers.Count; i++) controllers[i].SetLayoutVertical();
    }

    private void ResolveClip(int i)
    {
        ClipNode node = clips[i];
        Rect screen = ScreenMapping.Bounds(ToScreen(node.rect), node.rect.rect);
        // The parent has a lower index and is already resolved, and it includes its own ancestors,
        // so one intersection is enough.
        if (node.parent >= 0) screen = Intersect(screen, clips[node.parent].screen);
        node.screen = screen;
        // Rounds outwards to whole pixels: edges at 10.3 and 20.2 give a start of 10 and a width
        // of 11.
        int x0 = (int)MathF.Floor(screen.xMin), y0 = (int)MathF.Floor(screen.yMin);
        node.pixels = new ClipRect(x0, y0, Math.Max(0, (int)MathF.Ceiling(screen.xMax) - x0), Math.Max(0, (int)MathF.Ceiling(screen.yMax) - y0));
        clips[i] = node;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        // Rectangles that don't overlap give a zero size, not a negative one: 0..10 with 20..30
        // becomes 20..20.
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        return Rect.MinMaxRect(x0, y0, MathF.Max(x0, MathF.Min(a.xMax, b.xMax)), MathF.Max(y0, MathF.Min(a.yMax, b.yMax)));
    }

    /// <summary>
    /// Lays out and emits every graphic under <paramref name="root"/>, hidden ones too, into a list that is
    /// thrown away: their text is laid out and its glyphs rasterised as they will be when shown, and their pictures'
    /// pixels drawn.
    /// </summary>
    public void Prepare(Transform root)
    {
        var scratch = new DrawList();
        // ToScreen needs the camera and matrix of an earlier Rebuild; Canvas.Prepare ensures this
        // by doing nothing while there is no batch.
        foreach (Graphic g in root.GetComponentsInChildren<Graphic>(true))
            if (g.IsAlive()) g.Prepare(scratch, ToScreen(g.transform));
        foreach (DrawItem item in scratch.Items) _ = item.Texture.Pixels;
    }

    /// <summary>
    /// An overlay's world units are already screen pixels, so only camera canvases need the extra
    /// matrix.
    /// </summary>
    private Affine2D ToScreen(Transform t)
        => ScreenMapping.FromMatrix(camera is null ? t.localToWorldMatrix : worldToScreen * t.localToWorldMatrix);

    public void Draw(DrawContext context)
    {
        // A canvas draws only in the context of its own camera; for an overlay both must be null.
        if (!ReferenceEquals(context.Camera, camera)) return;
        DrawList list = context.List;
        // One key per group, looked up by entry.group below; up to 16 fit on the stack.
        Span<SortKey> keys = groups.Count <= 16 ? stackalloc SortKey[groups.Count] : new SortKey[groups.Count];
        for (int i = 0; i < groups.Count; i++)
        {
            DrawGroup g = groups[i];
            keys[i] = camera is null ? new SortKey(context.Pass, g.layerValue, g.order, 0f) : context.WorldKey(g.layerId, g.order, canvasZ);
        }

        for (int e = 0; e < entries.Count; e++)
        {
            UIEntry entry = entries[e];
            // A graphic may have been destroyed since the last Rebuild.
            if (!entry.visible || !entry.graphic.IsAlive()) continue;
            ClipRect? clip = null;
            if (entry.clip >= 0)
            {
                ClipRect c = clips[entry.clip].pixels;
                if (c.Width == 0 || c.Height == 0) continue;
                clip = c;
            }
            Graphic g = entry.graphic;
            Color tint = g.CurrentTint;
            tint.a *= entry.alpha;
            // A tint alpha of 0.8 under a group alpha of 0.5 draws at 0.4. Fully transparent
            // graphics are skipped here, yet Raycast doesn't look at alpha and can still hit them.
            if (tint.a <= 0f) continue;
            g.Emit(list, ToScreen(g.transform), tint, keys[entry.group], clip);
        }
    }

    /// <summary>Adds the graphics under <paramref name="point"/> that sort at the layer's place, front first.</summary>
    public bool Raycast(in HitLayer layer, Vector2 point, List<RaycastResult> results, bool firstOnly)
    {
        // Later entries draw over earlier ones, so going backwards finds the front graphic first.
        for (int e = entries.Count - 1; e >= 0; e--)
        {
            UIEntry entry = entries[e];
            DrawGroup g = groups[entry.group];
            // CanvasSystem calls this once for each distinct layer and order, so entries sorted
            // elsewhere get their turn in another call.
            if (g.layerValue != layer.layerValue || g.order != layer.order) continue;
            Graphic graphic = entry.graphic;
            if (!entry.blocksRaycasts || !graphic.raycastTarget || !graphic.IsAlive()) continue;
            if (entry.clip >= 0 && !clips[entry.clip].screen.Contains(point)) continue;
            RectTransform rt = graphic.rectTransform;
            // Testing in the graphic's own space respects its rotation and scale, which screen
            // bounds would not.
            if (!ScreenMapping.TryToLocal(ToScreen(rt), point, out Vector2 local) || !rt.rect.Contains(local)) continue;
            // The index is the count before adding; as the list is shared by all the layers of one
            // search, it numbers hits across canvases.
            results.Add(new RaycastResult
            {
                gameObject = graphic.gameObject,
                eventCamera = camera,
                screenPosition = point,
                worldPosition = rt.TransformPoint(local),
                sortingLayer = g.layerId,
                sortingOrder = g.order,
                index = results.Count,
            });
            if (firstOnly) return true;
        }
        // False means the search wasn't cut short, not that nothing was hit: without firstOnly the
        // hits are in results.
        return false;
    }
}
