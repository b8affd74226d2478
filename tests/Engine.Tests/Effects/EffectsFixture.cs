/*
 * Sets up the screen the effects tests measure in pixels and reads its draw list back. Host makes
 * the headless host first and the camera second, and the caller disposes the host. After a step,
 * ItemsFrom picks items by source name and Vertices turns one item into points.
 */
namespace Vellimo.Engine.Tests.Effects;

/// <summary>A 400x400 screen whose camera sees two world units each way: 200 pixels per unit, world origin at (200, 200).</summary>
internal static class EffectsFixture
{
    public const float PixelsPerUnit = 200f;

    public static HeadlessHost Host(float frameTime = 1f / 50f)
    {
        var host = new HeadlessHost(400, 400, frameTime);
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.orthographicSize = 1f;
        cam.backgroundColor = Color.Hex("#8FD3FF");
        return host;
    }

    public static DrawItem[] ItemsFrom(HeadlessHost host, string source)
        => host.System<RenderSystem>().DrawList.Items.Where(i => i.Source == source).ToArray();

    public static Vector2[] Vertices(HeadlessHost host, DrawItem item)
    {
        DrawList list = host.System<RenderSystem>().DrawList;
        // Triangles share vertices, so repeated indices are dropped and the rest sorted: a quad's
        // six indices give four points.
        return list.Indices.Slice(item.FirstIndex, item.IndexCount).ToArray().Distinct().Order()
            .Select(i => new Vector2(list.Vertices[i].x, list.Vertices[i].y)).ToArray();
    }
}
