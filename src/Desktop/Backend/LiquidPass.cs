using System.Globalization;
using Raylib_cs;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Melts liquid layers into surfaces. Before the frame is drawn, the field bumps of every liquid look are
/// added into one field texture, one colour channel a look; where a look's items come in the sort, a shader
/// cuts its channel at the threshold onto the screen over the box around its bumps, with an anti-aliased
/// edge, a lighter band inside it, a core colour deeper in and a shine where it faces up. Nothing is drawn
/// outside the cut, so a hot liquid's glow stays inside it. The field is kept at half the viewport's
/// resolution: it is smooth, and the cut is made at full resolution from it. A fifth look in one frame gets
/// a field of its own at its place in the sort.
/// </summary>
internal sealed class LiquidPass
{
    /// <summary>The share of the viewport's resolution the field is kept at.</summary>
    private const float Resolution = 0.5f;
    private const int Channels = 4;

    private readonly FieldTexture shared = new(), spare = new();
    private readonly List<LiquidStyle> looks = new(Channels);
    private readonly LiquidStyle[] alone = new LiquidStyle[1];
    private Shader shader;
    private bool loaded;
    private int bodyLoc, rimLoc, coreLoc, opacityLoc, texelLoc, channelLoc;

    /// <summary>Adds up the fields of the frame's first four liquid looks, one channel each; call before anything is drawn.</summary>
    public void Prepare(DrawList list, Viewport view)
    {
        looks.Clear();
        // By index: the items come as a read-only list, whose enumerator would be a new object every frame.
        IReadOnlyList<DrawItem> items = list.Items;
        for (int i = 0; i < items.Count; i++)
            if (items[i].Liquid is { } style && !looks.Contains(style) && looks.Count < Channels) looks.Add(style);
        if (looks.Count == 0) return;
        Load();
        shared.Fit(view);
        shared.Fill(list, looks, 0, list.Items.Count - 1);
    }

    /// <summary>
    /// Cuts the surface of the run of liquid items that starts at <paramref name="first"/> (consecutive items of
    /// one look) onto the screen; returns the index of the run's last item.
    /// </summary>
    public int Draw(DrawList list, int first, Viewport view)
    {
        IReadOnlyList<DrawItem> items = list.Items;
        LiquidStyle style = items[first].Liquid!;
        int last = first;
        while (last + 1 < items.Count && items[last + 1].Liquid == style) last++;
        if (Box(list, first, last, view) is not { } box) return last;

        FieldTexture field = shared;
        int channel = looks.IndexOf(style);
        if (channel < 0)
        {
            Load();
            spare.Fit(view);
            alone[0] = style;
            spare.Fill(list, alone, first, last);
            field = spare;
            channel = 0;
        }

        Raylib.BeginShaderMode(shader);
        SetColour(bodyLoc, style.Body);
        SetColour(rimLoc, style.Rim);
        SetColour(coreLoc, style.Core);
        Raylib.SetShaderValue(shader, opacityLoc, style.Opacity, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, texelLoc, new System.Numerics.Vector2(1f / field.Width, 1f / field.Height), ShaderUniformDataType.Vec2);
        var select = new System.Numerics.Vector4(channel == 0 ? 1f : 0f, channel == 1 ? 1f : 0f, channel == 2 ? 1f : 0f, channel == 3 ? 1f : 0f);
        Raylib.SetShaderValue(shader, channelLoc, select, ShaderUniformDataType.Vec4);
        field.Composite(view, box);
        Raylib.EndShaderMode();
        return last;
    }

    /// <summary>The viewport box (origin top left, y down, whole pixels) around the bumps of items first to last; null when it is off the viewport.</summary>
    private static ClipRect? Box(DrawList list, int first, int last, Viewport view)
    {
        ReadOnlySpan<DrawVertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int n = first; n <= last; n++)
        {
            DrawItem item = list.Items[n];
            for (int i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i++)
            {
                DrawVertex v = vertices[indices[i]];
                minX = MathF.Min(minX, v.x);
                maxX = MathF.Max(maxX, v.x);
                minY = MathF.Min(minY, v.y);
                maxY = MathF.Max(maxY, v.y);
            }
        }
        int x0 = Math.Max(0, (int)MathF.Floor(minX) - 2), x1 = Math.Min(view.Width, (int)MathF.Ceiling(maxX) + 2);
        int y0 = Math.Max(0, (int)MathF.Floor(view.Height - maxY) - 2), y1 = Math.Min(view.Height, (int)MathF.Ceiling(view.Height - minY) + 2);
        return x1 > x0 && y1 > y0 ? new ClipRect(x0, y0, x1 - x0, y1 - y0) : null;
    }

    /// <summary>
    /// A field at <see cref="Resolution"/> of the viewport, added up on the processor from the bumps' quads and
    /// sent up as a texture (rows bottom up, as the viewport's y): a few hundred small bumps cost far less so
    /// than switching the window's drawing to an off-screen target and back, which a software renderer pays for
    /// dearly.
    /// </summary>
    private sealed class FieldTexture
    {
        private float[] sums = [];
        private byte[] pixels = [];
        private uint id;
        private int rowsFrom, rowsTo;

        public int Width { get; private set; }
        public int Height { get; private set; }

        public void Fit(Viewport view)
        {
            int width = (int)MathF.Ceiling(view.Width * Resolution), height = (int)MathF.Ceiling(view.Height * Resolution);
            if (id != 0 && Width == width && Height == height) return;
            Unload();
            (Width, Height) = (width, height);
            sums = new float[width * height * Channels];
            pixels = new byte[width * height * Channels];
            unsafe
            {
                fixed (byte* p = pixels) id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            }
            var handle = new Raylib_cs.Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
            rowsFrom = rowsTo = 0;
        }

        /// <summary>
        /// Clears the field, adds the bumps of the liquid items <paramref name="first"/> to <paramref name="last"/> whose
        /// look is among <paramref name="looks"/> into that look's channel, and sends up the rows that changed since
        /// the last fill. A bump is one quad of the item (bottom left corner first, top right third), its centre and
        /// radius read from its corners.
        /// </summary>
        public void Fill(DrawList list, IReadOnlyList<LiquidStyle> looks, int first, int last)
        {
            int from = Height, to = 0;
            Array.Clear(sums, rowsFrom * Width * Channels, (rowsTo - rowsFrom) * Width * Channels);
            ReadOnlySpan<DrawVertex> vertices = list.Vertices;
            ReadOnlySpan<int> indices = list.Indices;
            for (int n = first; n <= last; n++)
            {
                DrawItem item = list.Items[n];
                int channel = item.Liquid is null ? -1 : IndexOf(looks, item.Liquid);
                if (channel < 0) continue;
                for (int i = item.FirstIndex; i + 5 < item.FirstIndex + item.IndexCount; i += 6)
                {
                    DrawVertex bl = vertices[indices[i]], tr = vertices[indices[i + 2]];
                    float r = (tr.x - bl.x) * 0.5f * Resolution;
                    float cx = (bl.x + tr.x) * 0.5f * Resolution, cy = (bl.y + tr.y) * 0.5f * Resolution;
                    (int top, int bottom) = Add(channel, cx, cy, r);
                    from = Math.Min(from, bottom);
                    to = Math.Max(to, top);
                }
            }
            // The rows to send: those filled now and those cleared of the last fill.
            int sendFrom = Math.Min(from, rowsFrom), sendTo = Math.Max(to, rowsTo);
            (rowsFrom, rowsTo) = from < to ? (from, to) : (0, 0);
            if (sendFrom >= sendTo) return;
            int start = sendFrom * Width * Channels, end = sendTo * Width * Channels;
            for (int k = start; k < end; k++) pixels[k] = (byte)MathF.Min(255f, sums[k] * 255f + 0.5f);
            unsafe
            {
                fixed (byte* p = &pixels[start]) Rlgl.UpdateTexture(id, 0, sendFrom, Width, sendTo - sendFrom, PixelFormat.UncompressedR8G8B8A8, p);
            }
        }

        private static int IndexOf(IReadOnlyList<LiquidStyle> looks, LiquidStyle style)
        {
            for (int i = 0; i < looks.Count; i++) if (looks[i] == style) return i;
            return -1;
        }

        /// <summary>Adds one bump into the channel; returns the rows it touched (the first after them, the first of them).</summary>
        private (int Top, int Bottom) Add(int channel, float cx, float cy, float r)
        {
            int x0 = Math.Max(0, (int)(cx - r)), x1 = Math.Min(Width - 1, (int)(cx + r));
            int y0 = Math.Max(0, (int)(cy - r)), y1 = Math.Min(Height - 1, (int)(cy + r));
            if (r <= 0f || x0 > x1 || y0 > y1) return (0, Height);
            float inverse = 1f / (r * r);
            for (int y = y0; y <= y1; y++)
            {
                float dy = y + 0.5f - cy;
                int row = (y * Width) * Channels + channel;
                for (int x = x0; x <= x1; x++)
                {
                    float dx = x + 0.5f - cx, d2 = (dx * dx + dy * dy) * inverse;
                    if (d2 < 1f) sums[row + x * Channels] += (1f - d2) * (1f - d2) * LiquidField.Scale;
                }
            }
            return (y1 + 1, y0);
        }

        /// <summary>The field's part under the box, cut onto the viewport by the shader in use.</summary>
        public void Composite(Viewport view, ClipRect box)
        {
            float w = view.Width, h = view.Height;
            float u0 = box.X / w, u1 = (box.X + box.Width) / w, v0 = 1f - box.Y / h, v1 = 1f - (box.Y + box.Height) / h;
            float left = view.X + box.X, top = view.Y + box.Y, right = left + box.Width, bottom = top + box.Height;
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            Rlgl.TexCoord2f(u0, v0);
            Rlgl.Vertex2f(left, top);
            Rlgl.TexCoord2f(u0, v1);
            Rlgl.Vertex2f(left, bottom);
            Rlgl.TexCoord2f(u1, v1);
            Rlgl.Vertex2f(right, bottom);
            Rlgl.TexCoord2f(u1, v0);
            Rlgl.Vertex2f(right, top);
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetTexture(0);
        }

        public void Unload()
        {
            if (id != 0) Rlgl.UnloadTexture(id);
            id = 0;
        }
    }

    private void SetColour(int location, Engine.Color c)
        => Raylib.SetShaderValue(shader, location, new System.Numerics.Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);

    private void Load()
    {
        if (loaded) return;
        loaded = true;
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        bodyLoc = Raylib.GetShaderLocation(shader, "body");
        rimLoc = Raylib.GetShaderLocation(shader, "rim");
        coreLoc = Raylib.GetShaderLocation(shader, "core");
        opacityLoc = Raylib.GetShaderLocation(shader, "opacity");
        texelLoc = Raylib.GetShaderLocation(shader, "texel");
        channelLoc = Raylib.GetShaderLocation(shader, "channel");
    }

    public void Unload()
    {
        shared.Unload();
        spare.Unload();
        if (loaded) Raylib.UnloadShader(shader);
        loaded = false;
    }

    private static string F(float v) => v.ToString("0.0###", CultureInfo.InvariantCulture);

    /// <summary>Raylib's attribute and matrix names, passing the texture coordinate through.</summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The field is in the channel <c>channel</c> selects, at <see cref="LiquidField.Scale"/> a bump. The edge is smoothed over about
    /// a pixel of the field's slope, so it stays crisp at any size.
    /// </summary>
    private static readonly string FragmentSource = $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 body;
        uniform vec4 rim;
        uniform vec4 core;
        uniform float opacity;
        uniform vec2 texel;
        uniform vec4 channel;
        out vec4 finalColor;
        float field(vec2 at) { return dot(texture(texture0, at), channel) / {{F(LiquidField.Scale)}}; }
        void main()
        {
            float f = field(fragTexCoord);
            float threshold = {{F(LiquidField.Threshold)}};
            float slope = max(fwidth(f), 0.0001);
            float cover = smoothstep(threshold - slope, threshold + slope, f);
            if (cover <= 0.0) discard;
            float inside = smoothstep(threshold, threshold + {{F(LiquidField.RimWidth)}}, f);
            vec3 colour = mix(rim.rgb, body.rgb, inside);
            float deep = smoothstep(threshold + {{F(LiquidField.RimWidth)}}, threshold + {{F(LiquidField.CoreDepth)}}, f);
            colour = mix(colour, core.rgb, deep * core.a);
            // Light from above: the edge of a surface that faces up shines.
            vec2 d = texel * 1.5;
            vec2 slopeAt = vec2(field(fragTexCoord + vec2(d.x, 0.0)) - field(fragTexCoord - vec2(d.x, 0.0)),
                                field(fragTexCoord + vec2(0.0, d.y)) - field(fragTexCoord - vec2(0.0, d.y)));
            float up = length(slopeAt) > 0.0001 ? -normalize(slopeAt).y : 0.0;
            colour = mix(colour, vec3(1.0), smoothstep(0.3, 1.0, up) * (1.0 - inside) * 0.55);
            finalColor = vec4(colour, cover * opacity);
        }
        """;
}
