/*
 * Strokes collider outlines in screen space after each frame's normal drawing. Enable only
 * subscribes Draw to the render system's AfterDraw event; from then on each call refills the same
 * three lists, so no shape data outlives a frame. Fetching the shapes also syncs the physics
 * world, so drawing can apply pending teleports and collider refreshes.
 */
namespace Vellimo.Engine;

/// <summary>Draws every collider over the frame, through the main camera: solids green, triggers orange.</summary>
public sealed class PhysicsDebugOverlay : EngineSystem
{
    private static readonly Color32 Solid = new(80, 230, 120, 230);
    private static readonly Color32 Trigger = new(255, 170, 40, 230);
    private readonly List<DebugShape2D> shapes = new();
    private readonly List<Vector2> points = new();
    private readonly List<Vector2> screen = new();
    private bool installed;

    /// <summary>Turns the overlay on for the current host.</summary>
    public static void Enable() => GameHost.Current.System<PhysicsDebugOverlay>().Install();

    private void Install()
    {
        // Without this guard a second Enable on the same host would subscribe Draw twice and
        // stroke each outline twice.
        if (installed) return;
        installed = true;
        GameHost.Current.System<RenderSystem>().AfterDraw += Draw;
    }

    private void Draw(DrawContext context)
    {
        Camera? cam = Camera.main;
        PhysicsWorld2D? world = GameHost.Current.FindSystem<PhysicsWorld2D>();
        if (cam is null || world is null) return;
        world.DebugShapes(shapes, points);
        DrawList list = context.List;
        list.Begin(null, new SortKey(DrawContext.OverlayPass, int.MaxValue, int.MaxValue, 0f), null, "physics debug");
        float ppu = cam.PixelsPerUnit;
        foreach (DebugShape2D s in shapes)
        {
            Color32 color = s.collider.isTrigger ? Trigger : Solid;
            if (s.kind == DebugShapeKind.Circle)
            {
                // Radius is in world units: 0.5 at 100 pixels per unit draws 50 pixels.
                list.AddCircleOutline(cam.WorldToScreenPoint(s.center), s.radius * ppu, 2f, color);
                continue;
            }
            screen.Clear();
            // All outlines share one point list; this shape owns pointCount entries starting at
            // firstPoint.
            for (int i = 0; i < s.pointCount; i++) screen.Add(cam.WorldToScreenPoint(points[s.firstPoint + i]));
            list.AddPolyline(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(screen), 2f, color, s.kind == DebugShapeKind.Polygon);
        }
        list.End();
    }
}
