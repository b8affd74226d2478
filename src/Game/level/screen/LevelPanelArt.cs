/*
 * Draws the level screen's frames, ribbons, buttons and small marks and registers them under
 * LevelArt names. Register hands the catalog a name, a canvas size and a drawing callback; Button
 * and Round do the same for shapes that differ only in name and colour. Sprites meant to stretch
 * also pass a border, whose corners keep their size while the middle stretches, so rounded corners
 * have to fit inside it. Panel, QuestBar, Ribbon and Button measure from the canvas size, while
 * the other marks mostly use fixed positions. Nothing is kept between calls.
 */
using SkiaSharp;

/// <summary>The level screen's nine-sliced panels, ribbons, bars and buttons, and its small marks.</summary>
internal static class LevelPanelArt
{
    public static void Register()
    {
        // The frame starts at x = 10 with a corner radius of 64, so its curve ends at 74, inside
        // the 80 unit side border. That leaves 40 units in the middle to stretch; a larger radius
        // needs a larger border.
        SpriteCatalog.Register(LevelArt.PanelWin, 200, 200, k => Panel(k, Palette.Gold, Palette.GoldDark), border: new Vector4(80f, 80f, 80f, 80f));
        SpriteCatalog.Register(LevelArt.PanelLose, 200, 200, k => Panel(k, Color.Hex("#9AA7C7"), Color.Hex("#66728F")), border: new Vector4(80f, 80f, 80f, 80f));
        SpriteCatalog.Register(LevelArt.QuestBar, 160, 140, QuestBar, border: new Vector4(66f, 60f, 66f, 60f));
        SpriteCatalog.Register(LevelArt.RibbonGold, 160, 130, k => Ribbon(k, Palette.Gold, Palette.GoldDark), border: new Vector4(70f, 56f, 70f, 56f));
        SpriteCatalog.Register(LevelArt.RibbonBlue, 160, 130, k => Ribbon(k, Color.Hex("#6FB7FF"), Color.Hex("#3E7FD6")), border: new Vector4(70f, 56f, 70f, 56f));
        // Has no border because it is drawn at its full 820 by 150 size. Ribbon takes its
        // measurements from the canvas, so the same code serves this and the small sliced ribbons.
        SpriteCatalog.Register(LevelArt.Banner, 820, 150, k => Ribbon(k, Color.Hex("#6FB7FF"), Color.Hex("#3E7FD6")));
        Button(LevelArt.ButtonGold, Palette.Gold, Palette.GoldDark);
        Button(LevelArt.ButtonLeaf, Palette.Leaf, Palette.LeafDark);
        Button(LevelArt.ButtonCoral, Palette.Coral, Palette.CoralDark);
        Button(LevelArt.ButtonBlue, Color.Hex("#5AAEFF"), Color.Hex("#2F73D0"));
        Round(LevelArt.RoundBlue, Color.Hex("#5AAEFF"));
        Round(LevelArt.RoundCoral, Palette.Coral);
        Round(LevelArt.RoundLeaf, Palette.Leaf);
        Round(LevelArt.RoundGold, Palette.Gold);
        Round(LevelArt.RoundPurple, Color.Hex("#A57BF0"));
        SpriteCatalog.Register(LevelArt.Badge, 64, 64, Badge);
        SpriteCatalog.Register(LevelArt.VideoMark, 96, 76, VideoMark);
        SpriteCatalog.Register(LevelArt.Waiting, 80, 80, Waiting);
        SpriteCatalog.Register(LevelArt.Coin, 100, 100, Coin);
        // The glow fades to zero alpha at radius 126, inside the canvas's half width of 128, so no
        // hard edge or clipped side shows.
        SpriteCatalog.Register(LevelArt.Glow, 256, 256, k => k.Circle(k.Center, 126f,
            Fill.Radial(k.Center, 126f, new Color(1f, 0.96f, 0.7f, 0.85f), new Color(1f, 0.9f, 0.5f, 0f)), ShapeStyle.Plain));
        SpriteCatalog.Register(LevelArt.Spark, 120, 120, k => k.Star(k.Center, 56f, 20f, 4, Fill.Radial(k.Center, 56f, Palette.White, Palette.Gold), ShapeStyle.Plain));
        // A single flat colour looks the same at any scale, so 8 by 8 is enough to cover a large
        // area.
        SpriteCatalog.Register(LevelArt.Veil, 8, 8, k => k.Clear(Palette.Outline));
    }

    private static void Panel(ArtKit k, Color frame, Color frameDark)
    {
        // The height loses 26 but the top margin is only 8, which leaves 18 units below the frame
        // for its shadow.
        var outer = new Rect(10f, 8f, k.Width - 20f, k.Height - 26f);
        k.RoundedRect(outer, 64f, Fill.Vertical(Palette.Lighten(frame, 0.25f), frameDark), ShapeStyle.Raised with { OutlineWidth = 6f, ShadowOffset = 10f, ShadowBlur = 8f });
        // Insetting by 22 on each side leaves the coloured rim visible. On the 200 by 200 canvas
        // the inner card is 136 by 130.
        var inner = new Rect(outer.x + 22f, outer.y + 22f, outer.width - 44f, outer.height - 44f);
        k.RoundedRect(inner, 46f, Fill.Vertical(Palette.Cream, Palette.Lighten(Palette.WoodLight, 0.55f)),
            new ShapeStyle { Outline = Palette.Darken(frameDark, 0.15f), OutlineWidth = 4f, Highlight = false, Shade = false });
    }

    private static void QuestBar(ArtKit k)
    {
        var body = new Rect(8f, 8f, k.Width - 16f, k.Height - 24f);
        k.RoundedRect(body, 52f, Fill.Vertical(Palette.WoodLight, Palette.Wood), ShapeStyle.Raised with { OutlineWidth = 5f });
        var inset = new Rect(body.x + 14f, body.y + 12f, body.width - 28f, body.height - 24f);
        // The partly transparent fill darkens the wood beneath instead of replacing it, so the
        // body must be drawn first.
        k.RoundedRect(inset, 40f, Palette.Darken(Palette.Wood, 0.25f).WithAlpha(0.55f),
            new ShapeStyle { Outline = Palette.WoodDark, OutlineWidth = 3f, Highlight = false, Shade = false });
    }

    private static void Ribbon(ArtKit k, Color top, Color bottom)
    {
        var body = new Rect(8f, 8f, k.Width - 16f, k.Height - 26f);
        // The same shape in a darker colour, 10 lower, is drawn first; the strip left showing
        // under the body gives the ribbon its thickness.
        k.RoundedRect(new Rect(body.x, body.y + 10f, body.width, body.height), 30f, Palette.Darken(bottom, 0.2f), ShapeStyle.Raised with { OutlineWidth = 5f, Highlight = false, Shade = false });
        k.RoundedRect(body, 30f, Fill.Vertical(Palette.Lighten(top, 0.25f), bottom), ShapeStyle.Cartoon with { OutlineWidth = 5f, Shade = false });
        k.Line(new[] { new Vector2(body.x + 18f, body.y + 12f), new Vector2(body.xMax - 18f, body.y + 12f) }, 3f, Palette.White.WithAlpha(0.5f), ShapeStyle.Plain);
    }

    private static void Button(string name, Color top, Color bottom)
        => SpriteCatalog.Register(name, 140, 140, k =>
        {
            // The height is reduced by 30 to leave room for the darker lip, which is drawn 12
            // lower and ends at y = 128 on the 140 high canvas.
            var face = new Rect(8f, 6f, k.Width - 16f, k.Height - 30f);
            k.RoundedRect(new Rect(face.x, face.y + 12f, face.width, face.height), 40f, Palette.Darken(bottom, 0.2f),
                ShapeStyle.Raised with { OutlineWidth = 5f, Highlight = false, Shade = false });
            k.RoundedRect(face, 40f, Fill.Vertical(Palette.Lighten(top, 0.3f), bottom), ShapeStyle.Cartoon with { OutlineWidth = 5f, Shade = false });
        }, border: new Vector4(50f, 52f, 50f, 48f));

    private static void Round(string name, Color color)
        => SpriteCatalog.Register(name, 160, 170, k =>
        {
            // The face is centred 9 above the middle of the 170 high canvas, to make room for the
            // lip below. LevelUi.Round raises its glyph by 9 as well, so moving one calls for
            // moving the other.
            var c = new Vector2(80f, 76f);
            k.Circle(c + new Vector2(0f, 10f), 68f, Palette.Darken(color, 0.3f), ShapeStyle.Raised with { OutlineWidth = 5f, Highlight = false, Shade = false });
            k.Circle(c, 68f, Fill.Vertical(Palette.Lighten(color, 0.35f), color), ShapeStyle.Cartoon with { OutlineWidth = 5f, Shade = false });
        });

    private static void Badge(ArtKit k)
    {
        k.Circle(k.Center, 26f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.CoralDark), ShapeStyle.Cartoon with { OutlineWidth = 4f });
        k.RoundedRect(new Rect(28f, 16f, 8f, 20f), 4f, Palette.White, ShapeStyle.Plain);
        k.Circle(new Vector2(32f, 44f), 4.5f, Palette.White, ShapeStyle.Plain);
    }

    private static void VideoMark(ArtKit k)
    {
        k.RoundedRect(new Rect(6f, 10f, 62f, 56f), 14f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.CoralDark), ShapeStyle.Cartoon with { OutlineWidth = 4f });
        // The lens's left corner at x = 64 lies within the camera body, which ends at 68, so the
        // two shapes join.
        k.Polygon(new[] { new Vector2(64f, 38f), new Vector2(90f, 18f), new Vector2(90f, 58f) }, 5f, Palette.CoralDark, ShapeStyle.Flat with { OutlineWidth = 4f });
        k.Polygon(new[] { new Vector2(28f, 24f), new Vector2(50f, 38f), new Vector2(28f, 52f) }, 3f, Palette.White, ShapeStyle.Plain);
    }

    /// <summary>The mark of an offer whose video is still loading: a ring of dots fading round.</summary>
    private static void Waiting(ArtKit k)
    {
        k.Circle(k.Center, 36f, Palette.Outline.WithAlpha(0.6f), ShapeStyle.Plain);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            var at = k.Center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 22f;
            // Dividing by 7, the last index, makes the eighth dot fully opaque: alpha runs from
            // 0.25 at i = 0 to 1 at i = 7. The dots brighten clockwise from the right, and the
            // jump from brightest to faintest marks the ring's start.
            k.Circle(at, 5.5f, Palette.White.WithAlpha(0.25f + 0.75f * i / 7f), ShapeStyle.Plain);
        }
    }

    private static void Coin(ArtKit k)
    {
        k.Circle(k.Center, 42f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        k.Circle(k.Center, 27f, Palette.Gold, ShapeStyle.Flat with { Outline = Palette.GoldDark, OutlineWidth = 4f });
        // The path is created for this call and disposed by using once the star has been drawn.
        using var star = ArtKit.StarPath(k.Center, 15f, 7f, 5, 1.5f);
        k.Shape(star, Palette.Lighten(Palette.Gold, 0.5f), ShapeStyle.Plain);
        k.Glint(k.Center + new Vector2(-16f, -18f), 7f);
    }
}
