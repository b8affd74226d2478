namespace Vellimo.Engine;

/// <summary>
/// Once a frame, before drawing, tests each renderer's bounds against every camera's view (and culling mask)
/// and sends OnBecameVisible / OnBecameInvisible to the object's behaviours when the answer changes.
/// </summary>
public sealed class VisibilitySystem : EngineSystem
{
    private readonly List<Renderer> renderers = new();
    private Renderer[] snapshot = Array.Empty<Renderer>();

    public override int Order => 990;

    internal void Add(Renderer r) => renderers.Add(r);
    internal void Remove(Renderer r) => renderers.Remove(r);

    public override void Render()
    {
        IReadOnlyList<Camera> cameras = GameHost.Current.System<RenderSystem>().Cameras;
        int count = renderers.Count;
        if (snapshot.Length < count) snapshot = new Renderer[Math.Max(count, snapshot.Length * 2)];
        renderers.CopyTo(snapshot);
        for (int i = 0; i < count; i++)
        {
            Renderer r = snapshot[i];
            snapshot[i] = null!;
            // A handler earlier in this pass may have switched it off.
            if (!r.IsAlive() || !r.Registered) continue;
            bool seen = SeenByAny(r, cameras);
            if (seen == r.isVisible) continue;
            r.isVisible = seen;
            Notify(r.gameObject, seen);
        }
    }

    private static bool SeenByAny(Renderer r, IReadOnlyList<Camera> cameras)
    {
        Bounds b = r.bounds;
        var box = Rect.MinMaxRect(b.min.x, b.min.y, b.max.x, b.max.y);
        int layerBit = 1 << r.gameObject.layer;
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera c = cameras[i];
            if ((c.cullingMask & layerBit) == 0) continue;
            Rect view = c.WorldRect;
            // Touching counts: a sprite exactly at the edge is still on screen.
            if (box.xMax >= view.xMin && box.xMin <= view.xMax && box.yMax >= view.yMin && box.yMin <= view.yMax) return true;
        }
        return false;
    }

    private static void Notify(GameObject go, bool visible)
    {
        using var comps = new ListSnapshot<Component>(go.components);
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.destroyed) continue;
            if (visible) Lifecycle.Guard(b, static x => x.InvokeBecameVisible());
            else Lifecycle.Guard(b, static x => x.InvokeBecameInvisible());
        }
    }
}
