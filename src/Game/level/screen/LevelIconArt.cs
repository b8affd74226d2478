/*
 * Draws the level screen's glyphs, quest pictures and larger props from vector shapes and
 * registers them under LevelArt names. Register is the way in: it pairs a name and a canvas size
 * with a drawing method that receives the ArtKit to draw on. The drawing methods keep no state and
 * share only the two styles below and a few helpers such as Arc and Heart. Coordinates are canvas
 * units with y pointing down, mostly fixed numbers, so a size in Register and the numbers in its
 * method must change together. Later shapes cover earlier ones, so call order is part of each
 * picture.
 */
using SkiaSharp;

/// <summary>The glyphs of the round buttons (white, outlined) and the coloured quest pictures.</summary>
internal static class LevelIconArt
{
    /// <summary>
    /// The with expression makes a changed copy, so the shared ShapeStyle.Flat keeps its own
    /// outline width. Changing the width here alters the glyphs together, which keeps them looking
    /// like one set.
    /// </summary>
    private static readonly ShapeStyle Glyph = ShapeStyle.Flat with { OutlineWidth = 5f };
    private static readonly ShapeStyle Picture = ShapeStyle.Cartoon with { OutlineWidth = 5f };

    /// <summary>
    /// Other code asks for these sprites by the same LevelArt names, as LevelMissingNotice does
    /// with Sad and the Home icon, so a picture without an entry here has nothing drawn for its
    /// name.
    /// </summary>
    public static void Register()
    {
        Icon(LevelIcon.Home, Home);
        Icon(LevelIcon.Replay, Replay);
        // Arrow and Heart take more than the ArtKit, so a lambda supplies the extra arguments;
        // methods that need only the ArtKit are passed directly.
        Icon(LevelIcon.Next, k => Arrow(k, double_: false));
        Icon(LevelIcon.Skip, k => Arrow(k, double_: true));
        Icon(LevelIcon.Castle, Castle);
        Icon(LevelIcon.Shop, Shop);
        Icon(LevelIcon.Pet, Paw);
        Icon(LevelIcon.Pumpkin, Pumpkin);
        // The centre sits 4 below the middle of the canvas. With size 34 the tip lands at y = 50 +
        // 4 + 34 = 88 and the notch at about y = 35.
        Icon(LevelIcon.Heart, k => Heart(k, k.Center + new Vector2(0f, 4f), 34f, Palette.White, Glyph));
        Icon(LevelIcon.Moon, Moon);
        Icon(LevelIcon.Sun, Sun);
        Icon(LevelIcon.Gamepad, Gamepad);
        Icon(LevelIcon.Video, Video);

        Quest(MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, Hostage);
        Quest(MapLevelManager.QUEST_TYPE.COLLECT, Gems);
        Quest(MapLevelManager.QUEST_TYPE.OPEN_CHEST, Chest);
        Quest(MapLevelManager.QUEST_TYPE.KILL, Swords);
        // Registered directly because the Quest helper does not pass the summer flag. KILL is the
        // only quest given a summer picture in this method.
        SpriteCatalog.Register(LevelArt.Quest(MapLevelManager.QUEST_TYPE.KILL, summer: true), 140, 140, Grumkin);
        Quest(MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM, Vase);

        SpriteCatalog.Register(LevelArt.Hand, 160, 180, Hand);
        SpriteCatalog.Register(LevelArt.Pin, 300, 80, Pin);
        SpriteCatalog.Register(LevelArt.Sad, 200, 200, Sad);
        SpriteCatalog.Register(LevelArt.Skull, 200, 200, Skull);
        SpriteCatalog.Register(LevelArt.Flame, 120, 180, Flame);
        SpriteCatalog.Register(LevelArt.Summon, 420, 160, Summon);
        // The low alpha lets the ground show through, so this ellipse reads as a soft contact
        // shadow. It keeps 6 units clear on each side of the 200 by 60 canvas.
        SpriteCatalog.Register(LevelArt.Floor, 200, 60, k => k.Ellipse(new Rect(6f, 6f, 188f, 48f), Palette.Outline.WithAlpha(0.28f), ShapeStyle.Plain));
    }

    /// <summary>
    /// Paints back to front: the stone foot, a halo, the flame, then its pale core. The flame's
    /// lowest point is near y = 129.5, so its outline meets the foot, which starts at y = 130.
    /// </summary>
    private static void Flame(ArtKit k)
    {
        k.RoundedRect(new Rect(44f, 130f, 32f, 44f), 8f, Fill.Vertical(Palette.Stone, Palette.StoneDark), Picture);
        var c = new Vector2(60f, 86f);
        // The halo fades to zero alpha exactly at its radius of 56, so it has no visible rim. It
        // spans x from 4 to 116 and so is not cut off by the 120 wide canvas.
        k.Circle(c, 56f, Fill.Radial(c, 56f, new Color(1f, 0.75f, 0.3f, 0.55f), new Color(1f, 0.6f, 0.2f, 0f)), ShapeStyle.Plain);
        using var outer = new SKPath();
        outer.MoveTo(60f, 18f);
        outer.CubicTo(92f, 60f, 96f, 96f, 84f, 116f);
        outer.CubicTo(74f, 134f, 46f, 134f, 36f, 116f);
        outer.CubicTo(24f, 96f, 30f, 70f, 48f, 52f);
        // This last curve ends on the starting point (60, 18), forming the tip and the inward lick
        // on the left. If the first MoveTo moves, this end point must follow, or Close adds a
        // straight edge.
        outer.CubicTo(50f, 68f, 56f, 72f, 60f, 18f);
        outer.Close();
        k.Shape(outer, Fill.Vertical(Color.Hex("#FFD23F"), Palette.Lava), Picture);
        k.Ellipse(new Rect(48f, 92f, 24f, 32f), Color.Hex("#FFF3B0"), ShapeStyle.Plain);
    }

    /// <summary>A glowing ring on the floor with runes, seen from the side.</summary>
    private static void Summon(ArtKit k)
    {
        var c = new Vector2(210f, 80f);
        k.Ellipse(new Rect(10f, 10f, 400f, 140f), Fill.Radial(c, 200f, new Color(1f, 0.35f, 0.4f, 0.55f), new Color(0.6f, 0.1f, 0.4f, 0f)), ShapeStyle.Plain);
        // The fill has zero alpha, so only the outline shows and the glow stays visible inside the
        // ring. The second ellipse works the same way.
        k.Ellipse(new Rect(40f, 30f, 340f, 100f), new Color(1f, 1f, 1f, 0f), new ShapeStyle { Outline = Color.Hex("#FF6B7A"), OutlineWidth = 7f, Highlight = false, Shade = false });
        k.Ellipse(new Rect(80f, 46f, 260f, 68f), new Color(1f, 1f, 1f, 0f), new ShapeStyle { Outline = Color.Hex("#FFB0B8"), OutlineWidth = 4f, Highlight = false, Shade = false });
        for (int i = 0; i < 6; i++)
        {
            // Six runes stand 60 degrees apart on an ellipse of half-axes 150 and 42. Those are
            // midway between the outer ring (170 and 50) and the inner one (130 and 34), so
            // resizing a ring means recomputing them.
            float a = i * MathF.Tau / 6f;
            var at = c + new Vector2(MathF.Cos(a) * 150f, MathF.Sin(a) * 42f);
            k.Star(at, 11f, 5f, 4, Color.Hex("#FFE0E4"), ShapeStyle.Plain);
        }
    }

    /// <summary>
    /// Fixes the canvas at 100 by 100, the space in which every icon method's numbers are written.
    /// </summary>
    private static void Icon(LevelIcon icon, Action<ArtKit> draw) => SpriteCatalog.Register(LevelArt.Icon(icon), 100, 100, draw);

    /// <summary>
    /// Fixes the canvas at 140 by 140, so the quest pictures are laid out around x = 70.
    /// </summary>
    private static void Quest(MapLevelManager.QUEST_TYPE quest, Action<ArtKit> draw) => SpriteCatalog.Register(LevelArt.Quest(quest), 140, 140, draw);

    private static void Home(ArtKit k)
    {
        k.Polygon(new[] { new Vector2(50f, 14f), new Vector2(88f, 48f), new Vector2(12f, 48f) }, 6f, Palette.White, Glyph);
        // The walls start at y = 44, above the roof's lower edge at 48, so the two shapes overlap
        // and leave no gap.
        k.RoundedRect(new Rect(24f, 44f, 52f, 40f), 6f, Palette.White, Glyph);
        k.RoundedRect(new Rect(42f, 60f, 16f, 24f), 4f, Palette.Outline, ShapeStyle.Plain);
    }

    private static void Replay(ArtKit k)
    {
        // The arc runs from -60 to 230 degrees, leaving a 70 degree opening at the upper right.
        // Its first point is about (64, 26), the middle of the arrowhead drawn next, so a new
        // radius or start angle means moving that triangle too.
        k.Line(Arc(k.Center, 28f, -60f, 290f), 12f, Palette.White, Glyph, smooth: true);
        k.Polygon(new[] { new Vector2(58f, 8f), new Vector2(82f, 30f), new Vector2(52f, 38f) }, 3f, Palette.White, Glyph);
    }

    /// <summary>Points along a circular arc, angles in degrees clockwise from the right (y is down).</summary>
    private static Vector2[] Arc(Vector2 center, float radius, float startDegrees, float sweepDegrees)
    {
        // Sixteen points make fifteen steps, and dividing by Length - 1 puts the last point
        // exactly on the end angle. A sweep of 290 degrees gives steps of about 19.3 degrees,
        // which the callers hide by drawing the line with smooth set.
        var pts = new Vector2[16];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = (startDegrees + sweepDegrees * i / (pts.Length - 1)) * MathF.PI / 180f;
            pts[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return pts;
    }

    /// <summary>
    /// The trailing underscore is there because double is a C# keyword. True draws two triangles
    /// that overlap slightly, from x = 48 to 50; false draws one arrow with a shaft.
    /// </summary>
    private static void Arrow(ArtKit k, bool double_)
    {
        if (double_)
        {
            k.Polygon(new[] { new Vector2(16f, 22f), new Vector2(50f, 50f), new Vector2(16f, 78f) }, 6f, Palette.White, Glyph);
            k.Polygon(new[] { new Vector2(48f, 22f), new Vector2(82f, 50f), new Vector2(48f, 78f) }, 6f, Palette.White, Glyph);
            return;
        }
        k.Polygon(new[] { new Vector2(16f, 40f), new Vector2(50f, 40f), new Vector2(50f, 20f), new Vector2(86f, 50f), new Vector2(50f, 80f), new Vector2(50f, 60f), new Vector2(16f, 60f) }, 5f, Palette.White, Glyph);
    }

    private static void Castle(ArtKit k)
    {
        k.RoundedRect(new Rect(20f, 44f, 60f, 44f), 4f, Palette.White, Glyph);
        // Each x is a tower's left edge. The towers are 22 wide, so 14 and 64 mirror each other
        // about x = 50, and the roof's peak at x + 11 is centred on its tower.
        foreach (float x in new[] { 14f, 64f })
        {
            k.RoundedRect(new Rect(x, 30f, 22f, 58f), 3f, Palette.White, Glyph);
            k.Polygon(new[] { new Vector2(x - 4f, 32f), new Vector2(x + 11f, 10f), new Vector2(x + 26f, 32f) }, 3f, Palette.Coral, Glyph);
        }
        k.RoundedRect(new Rect(42f, 62f, 16f, 26f), 8f, Palette.Outline, ShapeStyle.Plain);
    }

    private static void Shop(ArtKit k)
    {
        k.Line(new[] { new Vector2(10f, 22f), new Vector2(22f, 22f), new Vector2(32f, 64f), new Vector2(78f, 64f) }, 8f, Palette.White, Glyph);
        k.Polygon(new[] { new Vector2(26f, 30f), new Vector2(88f, 30f), new Vector2(80f, 56f), new Vector2(32f, 56f) }, 4f, Palette.White, Glyph);
        k.Circle(new Vector2(38f, 80f), 8f, Palette.White, Glyph);
        k.Circle(new Vector2(72f, 80f), 8f, Palette.White, Glyph);
    }

    private static void Paw(ArtKit k)
    {
        k.Ellipse(new Rect(28f, 46f, 44f, 38f), Palette.White, Glyph);
        // Each pair is a toe's centre; subtracting 10 and 12, half the toe's width and height,
        // turns it into the rectangle's top left corner.
        foreach ((float x, float y) in new[] { (22f, 40f), (38f, 24f), (62f, 24f), (78f, 40f) })
            k.Ellipse(new Rect(x - 10f, y - 12f, 20f, 24f), Palette.White, Glyph);
    }

    private static void Pumpkin(ArtKit k)
    {
        k.Ellipse(new Rect(12f, 28f, 76f, 60f), Fill.Vertical(Color.Hex("#FFB347"), Color.Hex("#F07A12")), Glyph);
        // The narrower ellipse has the same top and height as the body, so its outline reads as
        // the pumpkin's ribs.
        k.Ellipse(new Rect(34f, 28f, 32f, 60f), Color.Hex("#FF9A2E"), Glyph);
        k.RoundedRect(new Rect(45f, 12f, 10f, 20f), 4f, Palette.LeafDark, Glyph);
    }

    /// <summary>
    /// Here size is the distance from c down to the tip, not the width. The notch lies 0.55 of it
    /// above c, and each side bulges to about 1.05 of it, so size 40 gives a heart roughly 84 wide.
    /// The two curves mirror each other about c.x and must be changed as a pair.
    /// </summary>
    private static void Heart(ArtKit k, Vector2 c, float size, Fill fill, ShapeStyle style)
    {
        using var p = new SKPath();
        p.MoveTo(c.x, c.y + size);
        p.CubicTo(c.x - size * 1.9f, c.y - size * 0.1f, c.x - size * 0.8f, c.y - size * 1.45f, c.x, c.y - size * 0.55f);
        p.CubicTo(c.x + size * 0.8f, c.y - size * 1.45f, c.x + size * 1.9f, c.y - size * 0.1f, c.x, c.y + size);
        p.Close();
        k.Shape(p, fill, style);
    }

    private static void Moon(ArtKit k)
    {
        // Cutting the second circle, shifted up and to the right, out of the first leaves a
        // crescent open to the upper right. The paths wrap native memory, hence the using
        // declarations.
        using var full = ArtKit.EllipsePath(new Rect(16f, 14f, 70f, 70f));
        using var bite = ArtKit.EllipsePath(new Rect(36f, 6f, 62f, 62f));
        using SKPath? crescent = full.Op(bite, SKPathOp.Difference);
        // Op returns null when the path operation fails; then the crescent is skipped and just the
        // star is drawn.
        if (crescent is not null) k.Shape(crescent, Palette.White, Glyph);
        k.Star(new Vector2(74f, 70f), 10f, 4f, 4, Palette.Gold, ShapeStyle.Plain);
    }

    private static void Sun(ArtKit k)
    {
        k.Star(k.Center, 44f, 30f, 10, Palette.Gold, Glyph);
        k.Circle(k.Center, 24f, Palette.White, Glyph);
    }

    private static void Gamepad(ArtKit k)
    {
        k.RoundedRect(new Rect(10f, 30f, 80f, 44f), 22f, Palette.White, Glyph);
        k.RoundedRect(new Rect(24f, 46f, 22f, 8f), 2f, Palette.Outline, ShapeStyle.Plain);
        // Both bars are centred on (35, 50), which makes them a cross; move them together.
        k.RoundedRect(new Rect(31f, 39f, 8f, 22f), 2f, Palette.Outline, ShapeStyle.Plain);
        k.Circle(new Vector2(64f, 46f), 5f, Palette.Coral, ShapeStyle.Plain);
        k.Circle(new Vector2(74f, 56f), 5f, Palette.Leaf, ShapeStyle.Plain);
    }

    private static void Video(ArtKit k)
    {
        k.RoundedRect(new Rect(10f, 26f, 58f, 48f), 10f, Palette.White, Glyph);
        k.Polygon(new[] { new Vector2(66f, 50f), new Vector2(90f, 32f), new Vector2(90f, 68f) }, 4f, Palette.White, Glyph);
    }

    private static void Hostage(ArtKit k)
    {
        // The heart goes first so that the crown, whose base is at y = 52, covers the tops of the
        // lobes, which reach up to about y = 46.
        Heart(k, new Vector2(70f, 80f), 40f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.3f), Palette.CoralDark), Picture);
        k.Polygon(new[] { new Vector2(36f, 52f), new Vector2(40f, 18f), new Vector2(56f, 36f), new Vector2(70f, 12f), new Vector2(84f, 36f), new Vector2(100f, 18f), new Vector2(104f, 52f) },
            4f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.4f), Palette.GoldDark), Picture);
        k.Glint(new Vector2(52f, 76f), 7f);
    }

    private static void Gems(ArtKit k)
    {
        Gem(k, new Vector2(46f, 82f), 28f, Palette.Water);
        Gem(k, new Vector2(96f, 86f), 24f, Color.Hex("#C66BFF"));
        // Drawn last so that the largest gem lies in front of the two beside it.
        Gem(k, new Vector2(70f, 50f), 32f, Palette.Leaf);
    }

    /// <summary>
    /// Corners are multiples of r around c, so a gem scales as a whole. It reaches r above and
    /// below c and is widest 0.35 r above it: r = 32 at (70, 50) spans y from 18 to 82.
    /// </summary>
    private static void Gem(ArtKit k, Vector2 c, float r, Color color)
    {
        k.Polygon(new[] { c + new Vector2(-r, -r * 0.35f), c + new Vector2(-r * 0.5f, -r), c + new Vector2(r * 0.5f, -r), c + new Vector2(r, -r * 0.35f), c + new Vector2(0f, r) },
            4f, Fill.Vertical(Palette.Lighten(color, 0.45f), color), Picture);
        k.Glint(c + new Vector2(-r * 0.35f, -r * 0.45f), r * 0.2f);
    }

    private static void Chest(ArtKit k)
    {
        k.RoundedRect(new Rect(16f, 64f, 108f, 58f), 12f, Fill.Vertical(Palette.Wood, Palette.WoodDark), Picture);
        // The lid reaches down to y = 72 and covers the body's top edge at 64. The straps then
        // cross both, and the lock goes last because it sits over the seam.
        k.RoundedRect(new Rect(16f, 28f, 108f, 44f), 22f, Fill.Vertical(Palette.WoodLight, Palette.Wood), Picture);
        foreach (float x in new[] { 34f, 94f })
            k.RoundedRect(new Rect(x, 28f, 12f, 94f), 4f, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 4f });
        k.RoundedRect(new Rect(57f, 56f, 26f, 30f), 7f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), Picture);
    }

    private static void Swords(ArtKit k)
    {
        // The sign mirrors one sword about x = 70: dir = 1 runs from (26, 112) to (110, 20), dir =
        // -1 from (114, 112) to (30, 20). The second pass lies on top where the blades cross.
        foreach (float dir in new[] { -1f, 1f })
        {
            var from = new Vector2(70f - dir * 44f, 112f);
            var to = new Vector2(70f + dir * 40f, 20f);
            k.Line(new[] { from, to }, 14f, Color.Hex("#DDE6F0"), Picture);
            // The guard sits 22 percent of the way from the grip to the point, at about (44, 92)
            // for dir = 1. Its slope is multiplied by dir so that it mirrors with the blade.
            var guard = Vector2.Lerp(from, to, 0.22f);
            k.Line(new[] { guard + new Vector2(-16f, -8f * dir), guard + new Vector2(16f, 8f * dir) }, 10f, Palette.Gold, Picture);
            k.Circle(from, 8f, Palette.WoodDark, Picture);
        }
    }

    private static void Grumkin(ArtKit k)
    {
        var green = Color.Hex("#7BC96F");
        k.Polygon(new[] { new Vector2(14f, 40f), new Vector2(40f, 56f), new Vector2(30f, 76f) }, 4f, green, Picture);
        k.Polygon(new[] { new Vector2(126f, 40f), new Vector2(100f, 56f), new Vector2(110f, 76f) }, 4f, green, Picture);
        k.Ellipse(new Rect(26f, 30f, 88f, 92f), Fill.Vertical(Palette.Lighten(green, 0.25f), Palette.Darken(green, 0.15f)), Picture);
        foreach (float x in new[] { 54f, 86f })
        {
            k.Circle(new Vector2(x, 68f), 11f, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 4f });
            // Both pupils are shifted 2 to the right rather than mirrored, so the eyes look the
            // same way.
            k.Circle(new Vector2(x + 2f, 69f), 4.5f, Palette.Outline, ShapeStyle.Plain);
        }
        k.RoundedRect(new Rect(52f, 94f, 36f, 10f), 5f, Palette.Outline, ShapeStyle.Plain);
        k.Polygon(new[] { new Vector2(58f, 94f), new Vector2(63f, 102f), new Vector2(68f, 94f) }, 1f, Palette.White, ShapeStyle.Plain);
    }

    private static void Vase(ArtKit k)
    {
        var teal = Color.Hex("#4CC3B5");
        // The outline is symmetric about x = 70, for example 122 against 18 and 84 against 56. A
        // control point changed on one side needs its mirror changed too.
        using var body = new SKPath();
        body.MoveTo(50f, 24f);
        body.LineTo(90f, 24f);
        body.CubicTo(88f, 40f, 80f, 44f, 84f, 52f);
        body.CubicTo(122f, 70f, 114f, 118f, 90f, 124f);
        body.LineTo(50f, 124f);
        body.CubicTo(26f, 118f, 18f, 70f, 56f, 52f);
        body.CubicTo(60f, 44f, 52f, 40f, 50f, 24f);
        body.Close();
        k.Shape(body, Fill.Vertical(Palette.Lighten(teal, 0.35f), Palette.Darken(teal, 0.1f)), Picture);
        k.Line(new[] { new Vector2(36f, 86f), new Vector2(104f, 86f) }, 6f, Palette.Gold, ShapeStyle.Plain);
        k.Star(new Vector2(108f, 30f), 14f, 5f, 4, Palette.White, ShapeStyle.Plain);
    }

    private static void Hand(ArtKit k)
    {
        var skin = Color.Hex("#FFD3A8");
        k.RoundedRect(new Rect(56f, 14f, 34f, 96f), 17f, Fill.Vertical(Palette.Lighten(skin, 0.2f), skin), Picture);
        // The palm is drawn over the finger from y = 78 down, hiding the finger's lower end so
        // that the two join.
        k.RoundedRect(new Rect(34f, 78f, 100f, 86f), 36f, Fill.Vertical(Palette.Lighten(skin, 0.2f), skin), Picture);
        k.RoundedRect(new Rect(56f, 14f, 34f, 60f), 17f, Fill.Vertical(Palette.Lighten(skin, 0.2f), skin), ShapeStyle.Flat with { OutlineWidth = 5f });
        k.Ellipse(new Rect(62f, 20f, 22f, 16f), Palette.White.WithAlpha(0.8f), ShapeStyle.Flat with { OutlineWidth = 3f });
    }

    private static void Pin(ArtKit k)
    {
        k.RoundedRect(new Rect(70f, 26f, 222f, 28f), 14f, Fill.Vertical(Color.Hex("#E7EEF6"), Palette.Stone), Picture);
        // The ring spans x from 12 to 76 and is drawn over the rod, which starts at 70, so the
        // rod's rounded end is hidden.
        k.Circle(new Vector2(44f, 40f), 32f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), Picture);
        k.Circle(new Vector2(44f, 40f), 12f, Palette.GoldDark, ShapeStyle.Flat with { OutlineWidth = 4f });
    }

    private static void Sad(ArtKit k)
    {
        k.Circle(k.Center, 86f, Fill.Vertical(Color.Hex("#FFE27A"), Palette.GoldDark), Picture with { OutlineWidth = 6f });
        foreach (float x in new[] { 70f, 130f })
        {
            k.Ellipse(new Rect(x - 12f, 74f, 24f, 32f), Palette.Outline, ShapeStyle.Plain);
            k.Glint(new Vector2(x + 4f, 84f), 4f);
        }
        // Angles from 200 to 340 degrees cover the top of the circle, because y points down. The
        // mouth therefore peaks near y = 126 and drops to about 146 at its ends, which makes a
        // frown.
        k.Line(Arc(new Vector2(100f, 156f), 30f, 200f, 140f), 8f, Palette.Outline, ShapeStyle.Plain, smooth: true);
        k.Ellipse(new Rect(136f, 102f, 18f, 28f), Fill.Vertical(Palette.Lighten(Palette.Water, 0.4f), Palette.Water), ShapeStyle.Flat with { OutlineWidth = 3f });
    }

    private static void Skull(ArtKit k)
    {
        k.Ellipse(new Rect(30f, 20f, 140f, 130f), Fill.Vertical(Palette.White, Color.Hex("#D9DEE8")), Picture with { OutlineWidth = 6f });
        // The jaw overlaps the cranium between y = 124 and 150 so that the two read as one skull.
        // The tooth gaps end at 174, inside the jaw's lower edge at 178.
        k.RoundedRect(new Rect(62f, 124f, 76f, 54f), 16f, Fill.Vertical(Palette.White, Color.Hex("#D9DEE8")), Picture with { OutlineWidth = 6f });
        foreach (float x in new[] { 72f, 128f })
            k.Ellipse(new Rect(x - 20f, 72f, 40f, 44f), Palette.Outline, ShapeStyle.Plain);
        k.Polygon(new[] { new Vector2(100f, 118f), new Vector2(90f, 138f), new Vector2(110f, 138f) }, 3f, Palette.Outline, ShapeStyle.Plain);
        foreach (float x in new[] { 84f, 100f, 116f })
            k.RoundedRect(new Rect(x - 3f, 152f, 6f, 22f), 3f, Palette.Outline, ShapeStyle.Plain);
    }
}
