/*
 * Rebuilds the draw list on each Render call: clear, world drawables per camera, overlays,
 * AfterDraw subscribers, then one sort. Drawables register through the add and remove methods and
 * all receive the same context, whose camera and pass are rewritten between stages.
 */
namespace Vellimo.Engine;

/// <summary>Builds the frame's draw list: world drawables once per camera in depth order, then overlays.</summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<Camera> cameras = new();
    private readonly List<IDrawable> world = new();
    private readonly List<IDrawable> overlays = new();
    private readonly DrawContext context;

    /// <summary>
    /// Property initialisers run before the constructor body, so DrawList already exists here.
    /// </summary>
    public RenderSystem() => context = new DrawContext(DrawList);

    public override int Order => 1000;

    public DrawList DrawList { get; } = new();

    public IReadOnlyList<Camera> Cameras => cameras;

    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (Camera c in cameras)
            {
                if (c.CompareTag("MainCamera")) return c;
                // Without a tagged camera the first in the list serves, which after Render's sort
                // is one of lowest depth.
                first ??= c;
            }
            return first;
        }
    }

    internal void AddCamera(Camera c)
    {
        if (!cameras.Contains(c)) cameras.Add(c);
    }

    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    public void AddWorld(IDrawable d) => world.Add(d);
    public void RemoveWorld(IDrawable d) => world.Remove(d);
    public void AddOverlay(IDrawable d) => overlays.Add(d);
    public void RemoveOverlay(IDrawable d) => overlays.Remove(d);

    /// <summary>Runs after the systems have drawn: extra layers such as debug shapes append here.</summary>
    public event Action<DrawContext>? AfterDraw;

    public override void Render()
    {
        DrawList list = DrawList;
        list.Clear();
        context.ScreenWidth = Screen.width;
        context.ScreenHeight = Screen.height;
        cameras.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        list.Background = MainCamera?.backgroundColor ?? Color.black;

        for (int pass = 0; pass < cameras.Count; pass++)
        {
            Camera cam = cameras[pass];
            context.Camera = cam;
            context.Pass = pass;
            // Indexing rereads the count, so a drawable may register another while drawing; a
            // foreach would throw.
            for (int i = 0; i < world.Count; i++)
            {
                IDrawable d = world[i];
                // Layer 3 tests bit 8 of the mask.
                if ((cam.cullingMask & (1 << d.DrawLayer)) != 0) DrawGuarded(d);
            }
        }
        context.Camera = null;
        context.Pass = DrawContext.OverlayPass;
        for (int i = 0; i < overlays.Count; i++) DrawGuarded(overlays[i]);
        AfterDraw?.Invoke(context);
        // Sorting comes last so that what subscribers appended is ordered too.
        list.Sort();
    }

    private void DrawGuarded(IDrawable d)
    {
        // One failing drawable is logged and the rest still draw; closing the item afterwards
        // keeps its triangles apart from the next one's.
        try { d.Draw(context); }
        catch (Exception e) { Debug.LogException(e); }
        context.List.End();
    }
}
