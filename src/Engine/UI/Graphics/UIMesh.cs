namespace Vellimo.Engine;

/// <summary>
/// The triangles of one graphic in its local space, rebuilt only when the graphic changes. Triangles go
/// counter-clockwise with y up, as the draw list's quads do.
/// </summary>
public sealed class UIMesh
{
    private UIVertex[] vertices = new UIVertex[8];
    private int[] indices = new int[12];

    public int vertexCount { get; private set; }
    public int indexCount { get; private set; }

    internal ReadOnlySpan<UIVertex> Vertices => vertices.AsSpan(0, vertexCount);
    internal ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Clear() => vertexCount = indexCount = 0;

    public int AddVertex(Vector2 position, Color32 color, Vector2 uv)
    {
        if (vertexCount == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[vertexCount] = new UIVertex(position, uv, color);
        return vertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (indexCount + 3 > indices.Length) Array.Resize(ref indices, indices.Length * 2);
        indices[indexCount++] = a;
        indices[indexCount++] = b;
        indices[indexCount++] = c;
    }

    /// <summary>An axis-aligned quad; <paramref name="uv"/> has yMin at the top of the texture.</summary>
    public void AddQuad(Rect r, Rect uv, Color32 color)
    {
        int i0 = AddVertex(new Vector2(r.xMin, r.yMin), color, new Vector2(uv.xMin, uv.yMax));
        int i1 = AddVertex(new Vector2(r.xMax, r.yMin), color, new Vector2(uv.xMax, uv.yMax));
        int i2 = AddVertex(new Vector2(r.xMax, r.yMax), color, new Vector2(uv.xMax, uv.yMin));
        int i3 = AddVertex(new Vector2(r.xMin, r.yMax), color, new Vector2(uv.xMin, uv.yMin));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    /// <summary>
    /// Puts copies of the geometry behind it, one per offset, in <paramref name="color"/> (times each
    /// vertex's alpha when <paramref name="useGraphicAlpha"/>): how shadows and outlines are drawn.
    /// </summary>
    internal void AddCopiesBehind(ReadOnlySpan<Vector2> offsets, Color32 color, bool useGraphicAlpha)
    {
        int n = vertexCount, m = indexCount;
        if (n == 0 || offsets.Length == 0) return;
        UIVertex[] original = vertices[..n];
        int[] originalIndices = indices[..m];
        Clear();
        foreach (Vector2 offset in offsets)
        {
            int first = vertexCount;
            for (int i = 0; i < n; i++)
            {
                UIVertex v = original[i];
                Color32 c = color;
                if (useGraphicAlpha) c.a = (byte)(color.a * v.color.a / 255);
                AddVertex(v.position + offset, c, v.uv);
            }
            for (int i = 0; i < m; i += 3) AddTriangle(first + originalIndices[i], first + originalIndices[i + 1], first + originalIndices[i + 2]);
        }
        int start = vertexCount;
        for (int i = 0; i < n; i++) AddVertex(original[i].position, original[i].color, original[i].uv);
        for (int i = 0; i < m; i += 3) AddTriangle(start + originalIndices[i], start + originalIndices[i + 1], start + originalIndices[i + 2]);
    }
}
