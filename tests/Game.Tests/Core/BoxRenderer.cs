namespace Vellimo.Game.Tests.Core;

/// <summary>A renderer of a plain rectangle around its object, so layouts can be measured without art.</summary>
public sealed class BoxRenderer : Renderer
{
    public Vector2 size = Vector2.one;

    public override Bounds bounds => WorldBounds(-size / 2f, size / 2f);

    public override void Draw(DrawContext context) { }

    public static BoxRenderer On(GameObject go, Vector2 size, Vector3 position)
    {
        go.transform.position = position;
        var r = go.AddComponent<BoxRenderer>();
        r.size = size;
        return r;
    }
}
