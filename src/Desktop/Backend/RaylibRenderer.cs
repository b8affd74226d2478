using Raylib_cs;
using Vellimo.Engine;
using EngineTexture = Vellimo.Engine.Texture2D;

namespace Vellimo.Desktop;

/// <summary>
/// Draws the engine's sorted draw list with rlgl's batched textured triangles: textures go up on first use
/// and again when their revision changes; each item's clip becomes a scissor inside the viewport. Unless told
/// to keep all art, a texture that can redraw its pixels lets them go once uploaded, and a texture not drawn
/// for <see cref="IdleFrames"/> frames leaves the GPU until it is drawn again: under a software renderer the
/// GPU copy is process memory too, so art of screens left behind is not kept. Unless told to keep untaken art,
/// catalogue art drawn ahead that has not gone up within <see cref="UntakenAge"/> lets its pixels go too.
/// </summary>
internal sealed class RaylibRenderer(bool keepAllArt = false, bool keepUntakenArt = false)
{
    /// <summary>About ten seconds at 60 frames a second: long enough that a popup closed and opened again stays up.</summary>
    public const int IdleFrames = 600;

    /// <summary>How long art drawn ahead may wait for its screen: the same ten seconds.</summary>
    public static readonly TimeSpan UntakenAge = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Pixel copies let go since the last collection that are worth one. They go as art is first drawn, at a scene's
    /// start, so the collection's pause falls there; GPU copies leaving in play cost the C heap only.
    /// </summary>
    private const long CollectAfterBytes = 4L << 20;

    // rlgl's batch stays in quad mode: a textured draw switching to triangle mode loses its texture,
    // so each triangle goes in as a quad whose last corner repeats.
    private const int Quads = 0x0007;
    private readonly List<(EngineTexture Texture, GpuTexture Gpu)> uploaded = new();
    private readonly LiquidPass liquids = new();
    private int framesSinceSweep;
    private int frame;
    private long releasedPixels;

    /// <summary>The textures on the GPU now and their bytes there.</summary>
    public (int Count, long Bytes) Uploaded => (uploaded.Count, uploaded.Sum(e => 4L * e.Gpu.Width * e.Gpu.Height));

    public void Draw(DrawList list, Viewport view, int windowHeight)
    {
        frame++;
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

        if (++framesSinceSweep >= 300) Sweep();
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
            gpu.LastDrawn = frame;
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
        gpu = new GpuTexture { Id = id, Revision = texture.Revision, Width = texture.width, Height = texture.height, LastDrawn = frame };
        texture.BackendHandle = gpu;
        uploaded.Add((texture, gpu));
        if (!keepAllArt && texture.ReleasePixels()) releasedPixels += 4L * texture.width * texture.height;
        return id;
    }

    /// <summary>Frees the GPU copies of textures the game has destroyed and, unless all art is kept, of those not drawn for a while.</summary>
    private void Sweep()
    {
        framesSinceSweep = 0;
        bool leftGpu = false;
        for (int i = uploaded.Count - 1; i >= 0; i--)
        {
            bool idle = !keepAllArt && frame - uploaded[i].Gpu.LastDrawn > IdleFrames;
            if (uploaded[i].Texture.IsAlive() && !idle) continue;
            Unload(uploaded[i]);
            leftGpu |= idle;
            uploaded.RemoveAt(i);
        }
        if (!keepUntakenArt) releasedPixels += SpriteCatalog.ReleaseUntaken(UntakenAge);
        if (releasedPixels >= CollectAfterBytes) Collect();
        else if (leftGpu && OperatingSystem.IsLinux()) NativeHeap.Trim();
    }

    /// <summary>
    /// Gives back what was let go. Pixel copies are large objects, collected only when the GC next looks at the
    /// oldest generation, and drawing art leaves a working copy of the same size; only an aggressive collection
    /// hands the freed pages back at once. The driver's freed copies stay with the C heap until it is trimmed.
    /// </summary>
    private void Collect()
    {
        releasedPixels = 0;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) NativeHeap.Trim();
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
