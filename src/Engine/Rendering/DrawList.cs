namespace Vellimo.Engine;

/// <summary>
/// The frame as the backend draws it: indexed triangles in screen pixels, in items that carry a texture,
/// a clip and a sort key. Renderers append; the render system sorts once; the backend draws in order.
/// Buffers are reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private DrawVertex[] vertices = new DrawVertex[4096];
    private int[] indices = new int[8192];
    private readonly List<DrawItem> items = new(256);
    private int vertexCount;
    private int indexCount;
    private int sequence;
    private bool open;
    private DrawItem current;

    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public IReadOnlyList<DrawItem> Items => items;

    /// <summary>The colour the frame is cleared to (the main camera's background).</summary>
    public Color Background { get; set; } = Color.black;

    public void Clear()
    {
        vertexCount = indexCount = sequence = 0;
        items.Clear();
        open = false;
    }

    /// <summary>Starts an item; with <paramref name="liquid"/>, its triangles are a liquid layer's field bumps (see <see cref="LiquidField"/>).</summary>
    public void Begin(Texture2D? texture, SortKey key, ClipRect? clip, string source, LiquidStyle? liquid = null)
    {
        if (open) End();
        current = new DrawItem
        {
            Key = key,
            Sequence = sequence++,
            Texture = texture ?? Texture2D.whiteTexture,
            Clip = clip,
            FirstIndex = indexCount,
            Source = source,
            Liquid = liquid,
        };
        open = true;
    }

    public void End()
    {
        if (!open) return;
        open = false;
        current.IndexCount = indexCount - current.FirstIndex;
        if (current.IndexCount > 0) items.Add(current);
    }

    public int AddVertex(in DrawVertex v)
    {
        if (vertexCount == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[vertexCount] = v;
        return vertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (indexCount + 3 > indices.Length) Array.Resize(ref indices, indices.Length * 2);
        indices[indexCount++] = a;
        indices[indexCount++] = b;
        indices[indexCount++] = c;
    }

    /// <summary>A quad from its corners (bottom left, bottom right, top right, top left) and a uv rectangle (v down).</summary>
    public void AddQuad(Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Rect uv, Color32 color)
    {
        int i0 = AddVertex(new DrawVertex(bl.x, bl.y, uv.xMin, uv.yMax, color));
        int i1 = AddVertex(new DrawVertex(br.x, br.y, uv.xMax, uv.yMax, color));
        int i2 = AddVertex(new DrawVertex(tr.x, tr.y, uv.xMax, uv.yMin, color));
        int i3 = AddVertex(new DrawVertex(tl.x, tl.y, uv.xMin, uv.yMin, color));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    /// <summary>Sorts items by key, keeping submission order among equals.</summary>
    public void Sort()
    {
        End();
        items.Sort(static (a, b) =>
        {
            int c = a.Key.CompareTo(b.Key);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        });
    }
}
