using System.Globalization;
using Raylib_cs;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Melts liquid layers into surfaces: the field bumps of a run of items with one look are added into an
/// off-screen target the size of the viewport, and a shader then cuts the field at its threshold onto the
/// screen, with an anti-aliased edge, a lighter band inside it and a core colour deeper in. Nothing is drawn
/// outside the cut, so a hot liquid's glow stays inside it.
/// </summary>
internal sealed class LiquidPass
{
    private RenderTexture2D target;
    private Shader shader;
    private bool loaded;
    private int bodyLoc, rimLoc, coreLoc, opacityLoc, texelLoc;

    /// <summary>
    /// Draws the run of liquid items that starts at <paramref name="first"/> (consecutive items of one look)
    /// as one surface; returns the index of the run's last item.
    /// </summary>
    public int Draw(DrawList list, int first, Viewport view, uint bumpTexture)
    {
        IReadOnlyList<DrawItem> items = list.Items;
        LiquidStyle style = items[first].Liquid!;
        int last = first;
        while (last + 1 < items.Count && items[last + 1].Liquid == style) last++;

        Prepare(view);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AddColors);
        Rlgl.SetTexture(bumpTexture);
        for (int i = first; i <= last; i++) RaylibRenderer.Triangles(list, items[i], 0f, view.Height);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.BeginShaderMode(shader);
        SetColour(bodyLoc, style.Body);
        SetColour(rimLoc, style.Rim);
        SetColour(coreLoc, style.Core);
        Raylib.SetShaderValue(shader, opacityLoc, style.Opacity, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, texelLoc, new System.Numerics.Vector2(1f / view.Width, 1f / view.Height), ShaderUniformDataType.Vec2);
        Composite(view);
        Raylib.EndShaderMode();
        return last;
    }

    /// <summary>The target over the viewport; the texture's rows run bottom up, the viewport's top down.</summary>
    private void Composite(Viewport view)
    {
        Rlgl.SetTexture(target.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0f, 1f);
        Rlgl.Vertex2f(view.X, view.Y);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex2f(view.X, view.Y + view.Height);
        Rlgl.TexCoord2f(1f, 0f);
        Rlgl.Vertex2f(view.X + view.Width, view.Y + view.Height);
        Rlgl.TexCoord2f(1f, 1f);
        Rlgl.Vertex2f(view.X + view.Width, view.Y);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    private void SetColour(int location, Engine.Color c)
        => Raylib.SetShaderValue(shader, location, new System.Numerics.Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);

    private void Prepare(Viewport view)
    {
        if (!loaded)
        {
            loaded = true;
            shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
            bodyLoc = Raylib.GetShaderLocation(shader, "body");
            rimLoc = Raylib.GetShaderLocation(shader, "rim");
            coreLoc = Raylib.GetShaderLocation(shader, "core");
            opacityLoc = Raylib.GetShaderLocation(shader, "opacity");
            texelLoc = Raylib.GetShaderLocation(shader, "texel");
        }
        if (target.Id != 0 && target.Texture.Width == view.Width && target.Texture.Height == view.Height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(view.Width, view.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }

    public void Unload()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (loaded) Raylib.UnloadShader(shader);
        target = default;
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
    /// The field is in the red channel at <see cref="LiquidField.Scale"/> a bump. The edge is smoothed over about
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
        out vec4 finalColor;
        float field(vec2 at) { return texture(texture0, at).r / {{F(LiquidField.Scale)}}; }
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
            vec2 d = texel * 3.0;
            vec2 slopeAt = vec2(field(fragTexCoord + vec2(d.x, 0.0)) - field(fragTexCoord - vec2(d.x, 0.0)),
                                field(fragTexCoord + vec2(0.0, d.y)) - field(fragTexCoord - vec2(0.0, d.y)));
            float up = length(slopeAt) > 0.0001 ? -normalize(slopeAt).y : 0.0;
            colour = mix(colour, vec3(1.0), smoothstep(0.3, 1.0, up) * (1.0 - inside) * 0.55);
            finalColor = vec4(colour, cover * opacity);
        }
        """;
}
