namespace Vellimo.Engine;

/// <summary>A vertex of interface geometry in its graphic's local space; uv has v going down the texture.</summary>
internal struct UIVertex
{
    public Vector2 position;
    public Vector2 uv;
    public Color32 color;

    public UIVertex(Vector2 position, Vector2 uv, Color32 color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }
}
