using Raylib_cs;
using Vellimo.Engine;
using EngineTexture = Vellimo.Engine.Texture2D;

namespace Vellimo.Desktop;

/// <summary>
/// Draws the engine's sorted draw list with rlgl's batched textured triangles: textures go up on first use
/// and again when their revision changes; each item's clip becomes a scissor inside the viewport.
/// </summary>
internal sealed class RaylibRenderer
{
    // rlgl's batch stays in quad mode: a textured draw switching to triangle mode loses its texture,
    // so each triangle goes in as a quad whose last corner repeats.
    private const int Quads = 0x0007;
    private readonly List<(EngineTexture Texture, GpuTexture Gpu)> uploaded = new();
    private readonly LiquidPass liquids = new();
    private int framesSinceSweep;

    public void Draw(DrawList list, Viewport view, int windowHeight)
    {
        Rlgl.DisableBackfaceCulling();
        liquids.Prepare(list, view);
        Color32 bg = list.Background;
        Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, new Raylib_cs.Color(bg.r, bg.g, bg.b, (byte)255));

        ClipRect viewportClip = new(0, 0, view.Width, view.Height);
        ClipRect? scissor = null;
        int screenBottom = windowHeight - view.Y - view.Height;

        IReadOnlyList<DrawItem> items = list.Items;
        for (int n = 0; n < items.Count; n++)
        {
            DrawItem item = items[n];
            if (item.Liquid is not null)
            {
                n = liquids.Draw(list, n, view);
                scissor = null;
                continue;
            }
            ClipRect clip = item.Clip is { } c ? ClipRect.Intersect(c, viewportClip) : viewportClip;
            if (clip.Width <= 0 || clip.Height <= 0) continue;
            if (scissor != clip)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(view.X + clip.X, screenBottom + clip.Y, clip.Width, clip.Height);
                scissor = clip;
            }

            Rlgl.SetTexture(Upload(item.Texture));
            Triangles(list, item, view.X, view.Y + view.Height);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetTexture(0);

        if (++framesSinceSweep >= 300) ReleaseDestroyed();
    }

    /// <summary>
    /// Appends an item's triangles to the batch with the texture already set, viewport pixels (origin bottom
    /// left, y up) placed at <paramref name="left"/> + x and <paramref name="bottom"/> - y of the target (origin top left, y down),
    /// </summary>
    private static void Triangles(DrawList list, in DrawItem item, float left, float bottom)
    {
        ReadOnlySpan<DrawVertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        Rlgl.Begin(Quads);
        int end = item.FirstIndex + item.IndexCount;
        for (int i = item.FirstIndex; i + 2 < end; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Vertex(vertices[indices[i]], left, bottom);
            Vertex(vertices[indices[i + 1]], left, bottom);
            Vertex(vertices[indices[i + 2]], left, bottom);
            Vertex(vertices[indices[i + 2]], left, bottom);
        }
        Rlgl.End();
    }

    private static void Vertex(in DrawVertex v, float left, float bottom)
    {
        Color32 c = v.color;
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        Rlgl.TexCoord2f(v.u, v.v);
        Rlgl.Vertex2f(left + v.x, bottom - v.y);
    }

    private unsafe uint Upload(EngineTexture texture)
    {
        if (texture.BackendHandle is GpuTexture gpu)
        {
            if (gpu.Revision != texture.Revision)
            {
                (int from, int to) = texture.TakeChangedRows();
                if (to > from)
                    fixed (byte* p = &texture.Pixels[from * texture.width * 4])
                        Rlgl.UpdateTexture(gpu.Id, 0, from, texture.width, to - from, PixelFormat.UncompressedR8G8B8A8, p);
                gpu.Revision = texture.Revision;
            }
            return gpu.Id;
        }

        uint id;
        texture.TakeChangedRows();
        fixed (byte* p = texture.Pixels)
            id = Rlgl.LoadTexture(p, texture.width, texture.height, PixelFormat.UncompressedR8G8B8A8, 1);
        var handle = new Raylib_cs.Texture2D { Id = id, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(handle, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        gpu = new GpuTexture { Id = id, Revision = texture.Revision, Width = texture.width, Height = texture.height };
        texture.BackendHandle = gpu;
        uploaded.Add((texture, gpu));
        return id;
    }

    /// <summary>Frees the GPU copies of textures the game has destroyed.</summary>
    private void ReleaseDestroyed()
    {
        framesSinceSweep = 0;
        for (int i = uploaded.Count - 1; i >= 0; i--)
        {
            if (uploaded[i].Texture.IsAlive()) continue;
            Unload(uploaded[i]);
            uploaded.RemoveAt(i);
        }
    }

    public void UnloadAll()
    {
        liquids.Unload();
        foreach (var entry in uploaded) Unload(entry);
        uploaded.Clear();
    }

    private static void Unload((EngineTexture Texture, GpuTexture Gpu) entry)
    {
        Rlgl.UnloadTexture(entry.Gpu.Id);
        if (ReferenceEquals(entry.Texture.BackendHandle, entry.Gpu)) entry.Texture.BackendHandle = null;
    }
}
