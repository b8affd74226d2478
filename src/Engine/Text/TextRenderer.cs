namespace Vellimo.Engine;

/// <summary>
/// Turns a <see cref="TextLayoutResult"/> into textured quads in a <see cref="DrawList"/>. Each glyph is
/// taken from the atlas whose size best serves its size on screen, so text stays sharp under any scale.
/// Draws the shadow first, then the outline, then the glyphs, all under one sort key.
/// </summary>
public static class TextRenderer
{
    /// <summary>
    /// Appends the text. <paramref name="localToScreen"/> maps the layout rectangle's pixels (origin bottom left)
    /// to screen pixels; <paramref name="tint"/> multiplies every colour (an alpha fade, say).
    /// </summary>
    public static void Emit(DrawList list, TextLayoutResult layout, Affine2D localToScreen, Color tint,
        SortKey key, ClipRect? clip, string source, TextEffect effect = default)
    {
        if (layout.Glyphs.Count == 0) return;
        float screenScale = localToScreen.UniformScale;
        if (screenScale <= 0f) return;
        Texture2D? current = null;
        if (effect.HasShadow)
        {
            Affine2D shifted = localToScreen.Compose(Affine2D.Translate(effect.ShadowOffset));
            Pass(list, layout, shifted, screenScale, effect.HasOutline ? effect.OutlineWidth : 0f, effect.ShadowColor, tint, overrideColor: true, key, clip, source, ref current);
        }
        if (effect.HasOutline)
            Pass(list, layout, localToScreen, screenScale, effect.OutlineWidth, effect.OutlineColor, tint, overrideColor: true, key, clip, source, ref current);
        Pass(list, layout, localToScreen, screenScale, 0f, Color.white, tint, overrideColor: false, key, clip, source, ref current);
    }

    /// <summary>Axis-aligned text in a screen rectangle laid out at the rectangle's size.</summary>
    public static void Emit(DrawList list, TextLayoutResult layout, Rect screenRect, Color tint,
        SortKey key, ClipRect? clip, string source, TextEffect effect = default)
        => Emit(list, layout, Affine2D.Translate(screenRect.position), tint, key, clip, source, effect);

    private static void Pass(DrawList list, TextLayoutResult layout, Affine2D map, float screenScale, float outline,
        Color passColor, Color tint, bool overrideColor, SortKey key, ClipRect? clip, string source, ref Texture2D? current)
    {
        Font font = layout.Font;
        List<LaidGlyph> glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            LaidGlyph g = glyphs[i];
            if (g.codepoint == ' ') continue;
            int atlasSize = Font.AtlasSizeFor(g.size * screenScale);
            float k = g.size / atlasSize;
            int atlasOutline = outline > 0f ? Math.Max(1, (int)MathF.Round(outline / k)) : 0;
            AtlasGlyph a = font.Atlas(atlasSize, g.bold, g.italic, atlasOutline).Get(g.codepoint);
            if (a.Page is null) continue;
            if (!ReferenceEquals(a.Page, current))
            {
                list.Begin(a.Page, key, clip, source);
                current = a.Page;
            }
            Color c = overrideColor ? passColor.WithAlpha(passColor.a * g.color.a) : g.color;
            Color32 color = c * tint;
            float x0 = g.pen.x + a.Offset.x * k, y0 = g.pen.y + a.Offset.y * k;
            float x1 = x0 + a.Size.x * k, y1 = y0 + a.Size.y * k;
            list.AddQuad(map.Apply(new Vector2(x0, y0)), map.Apply(new Vector2(x1, y0)),
                map.Apply(new Vector2(x1, y1)), map.Apply(new Vector2(x0, y1)), a.Uv, color);
        }
    }
}
