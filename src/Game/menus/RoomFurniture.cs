/*
 * Paints one piece of furniture at a time onto a canvas of the item's own size. Draw picks the
 * painter by kind and passes it the item's two colours; what each colour stands for differs from
 * painter to painter. Ghost runs the same Draw through a tint to get the locked outline, so a
 * change to a piece changes both of its pictures. Painters lay shapes from back to front, and
 * later shapes are relied on to hide the ends of earlier ones. Most sizes are fractions of the
 * canvas, mixed with fixed pixels for small parts, so an unusual item size needs a look at the
 * result.
 */
using SkiaSharp;

/// <summary>
/// Draws each kind of room item in the house style, in the item's two colours, to fill its drawing
/// (drawing pixels, y down). Standing pieces cast a soft shadow on the floor at their foot.
/// </summary>
internal static class RoomFurniture
{
    /// <summary>
    /// The margin in pixels that keeps bodies off the canvas edge, which leaves room for their
    /// outlines.
    /// </summary>
    private const float M = 10f;
    /// <summary>
    /// The outline of main shapes. Window, Painting, Clock, Mirror, Shelf and Tv add Shadow = true
    /// to a copy, since they hang on the wall; standing pieces lay a FloorShadow instead.
    /// </summary>
    private static readonly ShapeStyle Thick = ShapeStyle.Cartoon with { OutlineWidth = 6f };
    /// <summary>
    /// The thinner outline for small parts set on or inside a main shape.
    /// </summary>
    private static readonly ShapeStyle Detail = ShapeStyle.Flat with { OutlineWidth = 4f };
    private static readonly Color Wood = Palette.Wood;
    /// <summary>
    /// White at 45 percent, used for the glare strokes on the mirror and the television.
    /// </summary>
    private static readonly Color Glass = new(1f, 1f, 1f, 0.45f);

    /// <summary>
    /// The order of the colours is fixed by the item: Main is passed first and Accent second,
    /// whatever the painter calls them. A mirror thus takes its glass from Main and its frame from
    /// Accent. motif reaches only Window, Painting and Rug.
    /// </summary>
    public static void Draw(ArtKit k, RoomItemDesign d)
    {
        Color a = d.Main, b = d.Accent;
        float w = k.Width, h = k.Height;
        switch (d.Kind)
        {
            case RoomItemKind.Window: Window(k, a, b, d.Motif); break;
            case RoomItemKind.Painting: Painting(k, a, b, d.Motif); break;
            case RoomItemKind.Clock: Clock(k, a, b); break;
            case RoomItemKind.Mirror: Mirror(k, a, b); break;
            case RoomItemKind.Shelf: Shelf(k, a, b); break;
            case RoomItemKind.Chandelier: Chandelier(k, a, b); break;
            case RoomItemKind.Sofa: Sofa(k, a, b, armchair: false); break;
            // An armchair is the sofa's painter with a taller back and a single round pillow.
            case RoomItemKind.Armchair: Sofa(k, a, b, armchair: true); break;
            case RoomItemKind.Bed: Bed(k, a, b); break;
            case RoomItemKind.Table: Table(k, a, b); break;
            case RoomItemKind.Bathtub: Bathtub(k, a, b); break;
            case RoomItemKind.Fridge: Fridge(k, a, b); break;
            case RoomItemKind.Stove: Stove(k, a, b); break;
            case RoomItemKind.Wardrobe: Wardrobe(k, a, b); break;
            case RoomItemKind.Bookshelf: Bookshelf(k, a, b); break;
            case RoomItemKind.Desk: Desk(k, a, b); break;
            case RoomItemKind.Piano: Piano(k, a, b); break;
            case RoomItemKind.Tv: Tv(k, a, b); break;
            case RoomItemKind.Aquarium: Aquarium(k, a, b); break;
            case RoomItemKind.Fireplace: Fireplace(k, a, b); break;
            case RoomItemKind.ToyChest: ToyChest(k, a, b); break;
            case RoomItemKind.FloorLamp: FloorLamp(k, a, b); break;
            case RoomItemKind.Plant: Plant(k, a, b); break;
            case RoomItemKind.Rug: Rug(k, a, b, d.Motif); break;
            case RoomItemKind.Globe: Globe(k, a, b); break;
            // Walls and floors land here, so callers must filter them out, as RoomArt.Register
            // does. A kind added to the enum without a case fails here too, when its picture is
            // first drawn.
            default: throw new ArgumentOutOfRangeException(nameof(d), d.Kind, $"a {d.Kind} is not drawn as furniture ({w}x{h})");
        }
    }

    /// <summary>The item's outline alone, dark and see-through, with a padlock: a place still to fill.</summary>
    public static void Ghost(ArtKit k, RoomItemDesign d)
    {
        // SrcIn keeps how solid each pixel is and replaces its colour. When the layer is restored,
        // an opaque pixel of the piece becomes this dark tone at 60/255, about 24 percent, and a
        // half-clear one about 12. Inner details therefore melt into one flat shape. The padlock
        // is drawn after Restore, so it keeps its own colours.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(52, 40, 72, 60), SKBlendMode.SrcIn) };
        k.Canvas.SaveLayer(tint);
        Draw(k, d);
        k.Canvas.Restore();
        // The lock measures 22 percent of the shorter side, held between 30 and 56: a clock of 180
        // gets 39.6, while a sofa of 520 × 300 would get 66 and is cut to 56.
        float s = Math.Clamp(Math.Min(k.Width, k.Height) * 0.22f, 30f, 56f);
        var c = new Vector2(k.Width * 0.5f, k.Height * 0.5f);
        using var shackle = new SKPath();
        // Angles run clockwise from the right, so 180 degrees on from 180 is the upper half of the
        // oval. The arc ends 0.035 s above the lock's body, and the round caps, 0.08 s in radius,
        // bridge that gap. The body is drawn afterwards and covers the tips.
        shackle.AddArc(new SKRect(c.x - s * 0.32f, c.y - s * 0.72f, c.x + s * 0.32f, c.y - s * 0.05f), 180f, 180f);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.16f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(255, 246, 227, 230) };
        k.Canvas.DrawPath(shackle, stroke);
        k.RoundedRect(new Rect(c.x - s * 0.5f, c.y - s * 0.35f, s, s * 0.8f), s * 0.18f, Palette.Cream.WithAlpha(0.9f), new ShapeStyle { OutlineWidth = 4f, Outline = Palette.Outline.WithAlpha(0.6f), Highlight = false, Shade = false });
        k.Circle(new Vector2(c.x, c.y + s * 0.02f), s * 0.1f, Palette.Outline.WithAlpha(0.6f), ShapeStyle.Plain);
    }

    /// <summary>
    /// The ellipse is centred: a fraction of 0.9 on a width of 520 gives 468, starting at x 26. It
    /// runs from 34 to 6 pixels above the bottom edge. Painters call this before any other drawing,
    /// so that the piece stands on top of its shadow.
    /// </summary>
    private static void FloorShadow(ArtKit k, float widthFraction = 0.9f)
        => k.Ellipse(new Rect(k.Width * (1f - widthFraction) * 0.5f, k.Height - 34f, k.Width * widthFraction, 28f), Palette.Shadow, ShapeStyle.Plain);

    /// <summary>
    /// Works from the inside out: frame, glass, view, bars and sill, then the curtains in front,
    /// and the rod last.
    /// </summary>
    private static void Window(ArtKit k, Color sky, Color curtain, int motif)
    {
        float w = k.Width, h = k.Height;
        // The frame leaves 12 percent of the width free on both sides for the curtains: on a 400 ×
        // 440 window it starts at x 48 and is 304 wide.
        var frame = new Rect(w * 0.12f, h * 0.1f, w * 0.76f, h * 0.74f);
        k.RoundedRect(frame, 26f, Fill.Vertical(Palette.Cream, Palette.Darken(Palette.Cream, 0.1f)), Thick with { Shadow = true });
        var glass = new Rect(frame.x + 22f, frame.y + 22f, frame.width - 44f, frame.height - 44f);
        k.RoundedRect(glass, 16f, Fill.Vertical(Palette.Lighten(sky, 0.1f), Palette.Lighten(sky, 0.55f)), Detail);
        using (SKPath pane = ArtKit.RoundedRectPath(glass, 16f))
        {
            // The hills and snow of View reach beyond the glass on purpose, and this clip cuts
            // them to the pane.
            k.Canvas.Save();
            k.Canvas.ClipPath(pane, antialias: true);
            View(k, glass, motif);
            k.Canvas.Restore();
        }
        // The view has painted over the inner half of the pane's outline, so the outline is drawn
        // again with a clear fill.
        k.RoundedRect(glass, 16f, Palette.White.WithAlpha(0f), Detail);
        k.RoundedRect(new Rect(glass.center.x - 7f, glass.y, 14f, glass.height), 4f, Palette.Cream, Detail);
        k.RoundedRect(new Rect(glass.x, glass.center.y - 7f, glass.width, 14f), 4f, Palette.Cream, Detail);
        // The sill sticks out 24 pixels on both sides. On the narrowest window in the rooms, 220,
        // the frame starts at 26.4, so the sill still begins inside the canvas, at 2.4.
        k.RoundedRect(new Rect(frame.x - 24f, frame.yMax - 10f, frame.width + 48f, 30f), 10f, Fill.Vertical(Palette.WoodLight, Palette.Wood), Thick);
        // Curtains tied back on both sides under a rod.
        foreach (bool left in new[] { true, false })
        {
            // x0 is the outer edge and x1 the inner one, a fifth of the way into the frame. On the
            // left of a 400 wide window they are 6 and 108.8: the cloth narrows to 57.4 at the tie
            // and widens again to about 78 at the bottom.
            float x0 = left ? 6f : w - 6f, x1 = left ? frame.x + frame.width * 0.2f : frame.xMax - frame.width * 0.2f;
            var pts = new List<Vector2> { new(x0, h * 0.06f), new(x1, h * 0.06f), new((x0 + x1) * 0.5f, h * 0.45f), new(x1 * 0.7f + x0 * 0.3f, h * 0.92f), new(x0, h * 0.92f) };
            k.SmoothShape(pts, Fill.Vertical(Palette.Lighten(curtain, 0.15f), Palette.Darken(curtain, 0.1f)), Thick);
            k.RoundedRect(new Rect((x0 + x1) * 0.5f - 18f, h * 0.47f, 36f, 16f), 7f, Palette.Gold, Detail);
        }
        // The rod comes last because it hides the straight top edges of both curtains.
        k.RoundedRect(new Rect(0f, h * 0.03f, w, 16f), 8f, Palette.WoodDark, Detail);
    }

    /// <summary>What the window looks out on: a sunny hill, or falling snow (motif 1).</summary>
    private static void View(ArtKit k, Rect glass, int motif)
    {
        if (motif == 1)
        {
            // The fixed seed gives the same snow each time, so the locked outline and the picture
            // agree. Three numbers are taken per flake, in the order x, y and radius; taking one
            // more would move all the flakes after it.
            var rng = new System.Random(3);
            // The snowy ground starts 22 percent above the bottom of the glass and runs past its
            // sides and foot, where the caller's clip trims it.
            k.Ellipse(new Rect(glass.x - 30f, glass.yMax - glass.height * 0.22f, glass.width + 60f, glass.height * 0.5f), Palette.White, ShapeStyle.Plain);
            for (int i = 0; i < 16; i++)
                k.Circle(new Vector2(glass.x + (float)rng.NextDouble() * glass.width, glass.y + (float)rng.NextDouble() * glass.height * 0.8f), 5f + (float)rng.NextDouble() * 4f, Palette.White, ShapeStyle.Plain);
            return;
        }
        k.Circle(new Vector2(glass.x + glass.width * 0.72f, glass.y + glass.height * 0.28f), glass.width * 0.11f, Palette.Gold, Detail);
        k.Blob(new Vector2(glass.x + glass.width * 0.32f, glass.y + glass.height * 0.42f), glass.width * 0.13f, 0.5f, 4, 2, Palette.Cloud, ShapeStyle.Plain);
        k.Ellipse(new Rect(glass.x - 30f, glass.yMax - glass.height * 0.22f, glass.width * 0.8f, glass.height * 0.5f), Palette.LeafDark, ShapeStyle.Plain);
        // The lighter hill is drawn second so that it stands in front, and its right end lies
        // outside the glass.
        k.Ellipse(new Rect(glass.x + glass.width * 0.3f, glass.yMax - glass.height * 0.28f, glass.width, glass.height * 0.6f), Palette.Leaf, ShapeStyle.Plain);
    }

    /// <summary>
    /// a is the colour of the canvas and b that of the subject. The frame stops 6 pixels higher
    /// than the margin alone would ask, which leaves space for its shadow. Sizes in the motifs are
    /// measured by r, the shorter side of the picture.
    /// </summary>
    private static void Painting(ArtKit k, Color a, Color b, int motif)
    {
        var frame = new Rect(M, M, k.Width - 2f * M, k.Height - 2f * M - 6f);
        k.RoundedRect(frame, 14f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), Thick with { Shadow = true });
        var pic = new Rect(frame.x + 20f, frame.y + 20f, frame.width - 40f, frame.height - 40f);
        k.RoundedRect(pic, 6f, Fill.Vertical(Palette.Lighten(a, 0.25f), a), Detail);
        Vector2 c = pic.center;
        float r = Math.Min(pic.width, pic.height);
        // Motif 1 is a moon with stars, 2 a rocket, 3 a pair of notes and 4 a crown. 0 and numbers
        // without a case give the landscape.
        switch (motif)
        {
            case 1:
                k.Circle(new Vector2(pic.x + pic.width * 0.7f, pic.y + pic.height * 0.35f), r * 0.18f, b, Detail);
                // A smaller disc in the canvas colour, moved right and up, bites into the moon and
                // leaves a crescent. It has no outline, as that would show the trick.
                k.Circle(new Vector2(pic.x + pic.width * 0.77f, pic.y + pic.height * 0.3f), r * 0.15f, a, ShapeStyle.Plain);
                // The stars go 12 percent to the right each time and switch between two heights,
                // 25 and 55 percent, through i % 2.
                for (int i = 0; i < 5; i++) k.Star(new Vector2(pic.x + pic.width * (0.15f + i * 0.12f), pic.y + pic.height * (0.25f + i % 2 * 0.3f)), r * 0.05f, r * 0.02f, 5, b, ShapeStyle.Plain);
                break;
            case 2:
                k.Polygon([new(c.x, c.y - r * 0.38f), new(c.x + r * 0.14f, c.y - r * 0.1f), new(c.x + r * 0.14f, c.y + r * 0.22f), new(c.x - r * 0.14f, c.y + r * 0.22f), new(c.x - r * 0.14f, c.y - r * 0.1f)], 8f, b, Detail);
                k.Circle(new Vector2(c.x, c.y - r * 0.05f), r * 0.06f, Palette.Ice, Detail);
                // The flame starts on the line where the body ends and reaches 0.42 r below the
                // middle, inside the 0.5 r that the picture has at least.
                k.Polygon([new(c.x - r * 0.1f, c.y + r * 0.22f), new(c.x + r * 0.1f, c.y + r * 0.22f), new(c.x, c.y + r * 0.42f)], 4f, Palette.Gold, Detail);
                break;
            case 3:
                k.Ellipse(new Rect(c.x - r * 0.3f, c.y + r * 0.08f, r * 0.22f, r * 0.16f), b, Detail);
                k.Ellipse(new Rect(c.x + r * 0.06f, c.y - r * 0.02f, r * 0.22f, r * 0.16f), b, Detail);
                // One outline makes both stems and the slanted beam. The stems end near the middle
                // of the two heads drawn before, so that they look joined to them.
                k.Polygon([new(c.x - r * 0.1f, c.y + r * 0.14f), new(c.x - r * 0.1f, c.y - r * 0.3f), new(c.x + r * 0.26f, c.y - r * 0.4f), new(c.x + r * 0.26f, c.y + r * 0.04f), new(c.x + r * 0.21f, c.y + r * 0.04f), new(c.x + r * 0.21f, c.y - r * 0.3f), new(c.x - r * 0.05f, c.y - r * 0.22f), new(c.x - r * 0.05f, c.y + r * 0.14f)], 2f, b, ShapeStyle.Plain);
                break;
            case 4:
                k.Polygon([new(c.x - r * 0.3f, c.y + r * 0.2f), new(c.x - r * 0.34f, c.y - r * 0.2f), new(c.x - r * 0.15f, c.y - r * 0.02f), new(c.x, c.y - r * 0.3f), new(c.x + r * 0.15f, c.y - r * 0.02f), new(c.x + r * 0.34f, c.y - r * 0.2f), new(c.x + r * 0.3f, c.y + r * 0.2f)], 6f, b, Thick);
                // Three jewels, at 0.17 r to the left, in the middle and 0.17 r to the right.
                for (int i = -1; i <= 1; i++) k.Circle(new Vector2(c.x + i * r * 0.17f, c.y + r * 0.08f), r * 0.04f, Palette.Coral, ShapeStyle.Plain);
                break;
            default:
                k.Circle(new Vector2(pic.x + pic.width * 0.72f, pic.y + pic.height * 0.3f), r * 0.13f, b, Detail);
                k.Ellipse(new Rect(pic.x - 20f, pic.y + pic.height * 0.55f, pic.width * 0.8f, pic.height * 0.8f), Palette.Darken(a, 0.15f), ShapeStyle.Plain);
                k.Ellipse(new Rect(pic.x + pic.width * 0.35f, pic.y + pic.height * 0.62f, pic.width * 0.9f, pic.height * 0.8f), Palette.Lighten(a, 0.1f), ShapeStyle.Plain);
                break;
        }
    }

    /// <summary>
    /// The radius comes from the width alone, so the drawing has to be at least as high as it is
    /// wide; the clocks in the rooms are all square. At a width of 180 the rim has a radius of 80
    /// and the face 62.4.
    /// </summary>
    private static void Clock(ArtKit k, Color rim, Color face)
    {
        Vector2 c = k.Center;
        float r = k.Width * 0.5f - M;
        k.Circle(c, r, Fill.Vertical(Palette.Lighten(rim, 0.25f), rim), Thick with { Shadow = true });
        k.Circle(c, r * 0.78f, face, Detail);
        for (int i = 0; i < 12; i++)
        {
            // i = 0 is at three o'clock, and the marks go round clockwise because y grows
            // downwards. Those at 0, 3, 6 and 9 fall on the quarters and are larger.
            float ang = i * MathF.Tau / 12f;
            k.Circle(c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * r * 0.64f, i % 3 == 0 ? 6f : 3.5f, Palette.Outline, ShapeStyle.Plain);
        }
        k.Line([c, c + new Vector2(0f, -r * 0.5f)], 8f, Palette.Outline, ShapeStyle.Plain);
        // The short hand points a little below three o'clock: 0.36 r across and 0.1 r down, about
        // 15 degrees. The hub is drawn over the ends of both hands.
        k.Line([c, c + new Vector2(r * 0.36f, r * 0.1f)], 6f, Palette.Coral, ShapeStyle.Plain);
        k.Circle(c, 8f, Palette.Gold, Detail);
        k.Glint(c + new Vector2(-r * 0.45f, -r * 0.45f), r * 0.1f);
    }

    /// <summary>
    /// Main colours the glass and Accent the frame. The frame is a full ellipse with the glass laid
    /// over it, 18 pixels in, so the ring that stays visible is the frame.
    /// </summary>
    private static void Mirror(ArtKit k, Color glass, Color frame)
    {
        var outer = new Rect(M, M, k.Width - 2f * M, k.Height - 2f * M - 6f);
        k.Ellipse(outer, Fill.Vertical(Palette.Lighten(frame, 0.3f), Palette.Darken(frame, 0.1f)), Thick with { Shadow = true });
        var inner = new Rect(outer.x + 18f, outer.y + 18f, outer.width - 36f, outer.height - 36f);
        k.Ellipse(inner, Fill.Vertical(Palette.Lighten(glass, 0.3f), glass), Detail);
        k.Line([new Vector2(inner.x + inner.width * 0.25f, inner.y + inner.height * 0.55f), new Vector2(inner.x + inner.width * 0.55f, inner.y + inner.height * 0.2f)], 12f, Glass, ShapeStyle.Plain);
        k.Line([new Vector2(inner.x + inner.width * 0.4f, inner.y + inner.height * 0.7f), new Vector2(inner.x + inner.width * 0.7f, inner.y + inner.height * 0.36f)], 7f, Glass, ShapeStyle.Plain);
    }

    /// <summary>
    /// Parts here have heights in fixed pixels. The tallest, the lid of the jar, reaches 160 above
    /// the bottom of the canvas, so a shelf needs to be higher than that; the rooms use 190 and
    /// 200.
    /// </summary>
    private static void Shelf(ArtKit k, Color wood, Color thing)
    {
        float w = k.Width, h = k.Height;
        k.RoundedRect(new Rect(M, h - 56f, w - 2f * M, 26f), 8f, Fill.Vertical(Palette.Lighten(wood, 0.2f), wood), Thick with { Shadow = true });
        k.Polygon([new(40f, h - 32f), new(70f, h - 32f), new(40f, h - 2f - M)], 4f, Palette.Darken(wood, 0.1f), Detail);
        k.Polygon([new(w - 40f, h - 32f), new(w - 70f, h - 32f), new(w - 40f, h - 2f - M)], 4f, Palette.Darken(wood, 0.1f), Detail);
        // The top of the board. Everything on the shelf is placed upwards from it, so moving the
        // board moves the things along.
        float baseY = h - 56f;
        k.RoundedRect(new Rect(30f, baseY - 90f, 60f, 90f), 18f, Fill.Vertical(Palette.Lighten(thing, 0.25f), thing), Thick);
        k.RoundedRect(new Rect(40f, baseY - 104f, 40f, 20f), 6f, Palette.Cream, Detail);
        k.RoundedRect(new Rect(108f, baseY - 70f, 54f, 70f), 22f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.2f), Palette.Gold), Thick);
        for (int i = 0; i < 3; i++)
        {
            Color book = i switch { 0 => Palette.Coral, 1 => Palette.Water, _ => Palette.Leaf };
            // Each book is 6 pixels shorter than the one before and starts 6 lower, so heights of
            // 100, 94 and 88 all stand on the board.
            k.RoundedRect(new Rect(w - 150f + i * 34f, baseY - 100f + i * 6f, 30f, 100f - i * 6f), 5f, book, Detail);
        }
        // The leaves come before their pot, which then hides the lower edge of the bunch.
        k.Blob(new Vector2(w * 0.56f, baseY - 70f), 34f, 0.4f, 5, 8, Palette.Leaf, Detail);
        k.RoundedRect(new Rect(w * 0.56f - 24f, baseY - 44f, 48f, 44f), 8f, Palette.Wood, Detail);
    }

    /// <summary>
    /// Hangs from the top edge of the canvas, so its rod starts at y 0 without a margin, and it
    /// casts no floor shadow.
    /// </summary>
    private static void Chandelier(ArtKit k, Color metal, Color glow)
    {
        float w = k.Width, h = k.Height, cx = w * 0.5f;
        k.RoundedRect(new Rect(cx - 5f, 0f, 10f, h * 0.32f), 4f, Palette.Outline, ShapeStyle.Plain);
        k.Ellipse(new Rect(cx - w * 0.42f, h * 0.45f, w * 0.84f, h * 0.22f), Fill.Vertical(Palette.Lighten(metal, 0.3f), Palette.Darken(metal, 0.1f)), Thick);
        k.Circle(new Vector2(cx, h * 0.4f), h * 0.1f, Fill.Vertical(Palette.Lighten(metal, 0.3f), metal), Thick);
        for (int i = 0; i < 5; i++)
        {
            // Five candles spread evenly about the middle: at a width of 360 they stand at x 50.4,
            // 115.2, 180, 244.8 and 309.6. The outer ones lie 0.36 w out, inside the ring's 0.42
            // w.
            float x = cx + (i - 2) * w * 0.18f;
            // The glow fades to nothing at its rim and goes under the candle, which keeps its
            // sharp edge.
            k.Circle(new Vector2(x, h * 0.6f), h * 0.16f, Fill.Radial(new Vector2(x, h * 0.6f), h * 0.16f, glow.WithAlpha(0.55f), glow.WithAlpha(0f)), ShapeStyle.Plain);
            k.RoundedRect(new Rect(x - 9f, h * 0.38f, 18f, h * 0.14f), 5f, Palette.Cream, Detail);
            k.Blob(new Vector2(x, h * 0.33f), 10f, 0.3f, 3, i, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
        }
        for (int i = 0; i < 7; i++)
        {
            // Seven crystals cover the same 0.36 w to either side as the candles, in steps of 0.12
            // w. A thread runs to 0.8 h and the crystal starts at 0.78 h, so it hides the thread's
            // end.
            float x = cx + (i - 3) * w * 0.12f;
            k.Line([new Vector2(x, h * 0.66f), new Vector2(x, h * 0.8f)], 3f, Palette.Outline, ShapeStyle.Plain);
            k.Polygon([new(x, h * 0.78f), new(x + 9f, h * 0.86f), new(x, h * 0.95f), new(x - 9f, h * 0.86f)], 2f, Palette.Ice, ShapeStyle.Flat with { OutlineWidth = 3f });
        }
    }

    /// <summary>
    /// Goes from back to front: back rest, seat, arms, base, feet and then pillows. The seat
    /// overlaps the foot of the back rest and the arms overlap the ends of the seat, so a changed
    /// order would show edges that are now hidden.
    /// </summary>
    private static void Sofa(ArtKit k, Color fabric, Color pillow, bool armchair)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        var light = Fill.Vertical(Palette.Lighten(fabric, 0.2f), fabric);
        // The back ends at 0.55 h plus the margin for a sofa and 0.62 h plus the margin for an
        // armchair: 175 for a sofa 300 high, 183.6 for an armchair of 280.
        k.RoundedRect(new Rect(w * 0.1f, M, w * 0.8f, h * (armchair ? 0.62f : 0.55f)), 40f, light, Thick);
        k.RoundedRect(new Rect(w * 0.14f, h * 0.5f, w * 0.72f, h * 0.26f), 26f, Fill.Vertical(Palette.Lighten(fabric, 0.3f), Palette.Darken(fabric, 0.05f)), Thick);
        k.RoundedRect(new Rect(M, h * 0.38f, w * 0.17f, h * 0.46f), 30f, light, Thick);
        // The right arm ends at w - M, which mirrors the left one that starts at M.
        k.RoundedRect(new Rect(w * 0.83f - M, h * 0.38f, w * 0.17f, h * 0.46f), 30f, light, Thick);
        k.RoundedRect(new Rect(w * 0.08f, h * 0.74f, w * 0.84f, h * 0.12f), 14f, Palette.Darken(fabric, 0.2f), Detail);
        foreach (float x in new[] { w * 0.14f, w * 0.8f }) k.RoundedRect(new Rect(x, h * 0.84f, 22f, h * 0.12f), 6f, Palette.WoodDark, Detail);
        if (armchair)
        {
            k.Circle(new Vector2(w * 0.5f, h * 0.28f), h * 0.09f, pillow, Detail);
            return;
        }
        // The two pillows take 0.2 to 0.4 and 0.6 to 0.8 of the width, and overlap the seat by 2
        // percent of the height.
        k.RoundedRect(new Rect(w * 0.2f, h * 0.26f, w * 0.2f, h * 0.26f), 22f, Fill.Vertical(Palette.Lighten(pillow, 0.2f), pillow), Thick);
        k.RoundedRect(new Rect(w * 0.6f, h * 0.26f, w * 0.2f, h * 0.26f), 22f, Fill.Vertical(Palette.Lighten(pillow, 0.2f), pillow), Thick);
    }

    /// <summary>
    /// A bed seen from the side with its head at the left. The head board goes first and the
    /// mattress covers part of it; pillow and blanket follow, and the foot board closes the right
    /// end over the blanket.
    /// </summary>
    private static void Bed(ArtKit k, Color blanket, Color sheet)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        k.RoundedRect(new Rect(M, M, w * 0.2f, h * 0.85f), 30f, Fill.Vertical(Palette.WoodLight, Palette.Wood), Thick);
        k.Circle(new Vector2(M + w * 0.1f, M + 26f), 16f, Palette.Gold, Detail);
        k.RoundedRect(new Rect(w * 0.12f, h * 0.42f, w * 0.84f, h * 0.3f), 24f, Fill.Vertical(sheet, Palette.Darken(sheet, 0.08f)), Thick);
        k.RoundedRect(new Rect(w * 0.18f, h * 0.3f, w * 0.22f, h * 0.18f), 22f, Palette.White, Thick);
        // The blanket begins at 0.38 w while the pillow ends at 0.4 w, so the pillow looks tucked
        // in.
        k.RoundedRect(new Rect(w * 0.38f, h * 0.38f, w * 0.6f - M, h * 0.38f), 28f, Fill.Vertical(Palette.Lighten(blanket, 0.25f), blanket), Thick);
        // Three seams, at 0.53, 0.68 and 0.83 of the width; i starts at 1 so that none falls on
        // the blanket's own edge.
        for (int i = 1; i < 4; i++) k.Line([new Vector2(w * 0.38f + i * w * 0.15f, h * 0.42f), new Vector2(w * 0.38f + i * w * 0.15f, h * 0.72f)], 4f, Palette.Lighten(blanket, 0.35f), ShapeStyle.Plain);
        k.RoundedRect(new Rect(w * 0.9f - M, h * 0.5f, w * 0.1f, h * 0.42f), 16f, Fill.Vertical(Palette.WoodLight, Palette.Wood), Thick);
        k.RoundedRect(new Rect(w * 0.2f, h * 0.74f, 20f, h * 0.18f), 6f, Palette.WoodDark, Detail);
    }

    /// <summary>
    /// The legs start at 0.45 h, behind a top that reaches down to 0.48 h, so the top must be drawn
    /// after them. The cloth narrows downwards to look as if it hangs over the front.
    /// </summary>
    private static void Table(ArtKit k, Color wood, Color cloth)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k, 0.8f);
        foreach (float x in new[] { w * 0.16f, w * 0.78f }) k.RoundedRect(new Rect(x, h * 0.45f, 28f, h * 0.5f - M), 8f, Fill.Vertical(Palette.Lighten(wood, 0.1f), Palette.Darken(wood, 0.15f)), Thick);
        k.RoundedRect(new Rect(M, h * 0.34f, w - 2f * M, h * 0.14f), 14f, Fill.Vertical(Palette.Lighten(wood, 0.25f), wood), Thick);
        k.Polygon([new(w * 0.2f, h * 0.36f), new(w * 0.8f, h * 0.36f), new(w * 0.74f, h * 0.6f), new(w * 0.26f, h * 0.6f)], 10f, cloth, Detail);
        k.RoundedRect(new Rect(w * 0.42f, h * 0.1f, w * 0.16f, h * 0.24f), 18f, Fill.Vertical(Palette.Lighten(Palette.Water, 0.3f), Palette.Water), Thick);
        k.Circle(new Vector2(w * 0.46f, h * 0.08f), h * 0.07f, Palette.Coral, Detail);
        // This flower reaches up to y 0, since its middle and its radius are both 0.06 h; a larger
        // one would be cut off.
        k.Circle(new Vector2(w * 0.55f, h * 0.06f), h * 0.06f, Palette.Gold, Detail);
        k.Ellipse(new Rect(w * 0.64f, h * 0.26f, w * 0.18f, h * 0.1f), Palette.White, Detail);
        k.Circle(new Vector2(w * 0.7f, h * 0.24f), h * 0.05f, Palette.Leaf, Detail);
        k.Circle(new Vector2(w * 0.76f, h * 0.25f), h * 0.05f, Palette.Coral, Detail);
    }

    /// <summary>
    /// The foam is drawn first and the tub over it, so that just the tops of the bubbles rise above
    /// the rim. The duck and the tap come last, in front of the foam.
    /// </summary>
    private static void Bathtub(ArtKit k, Color tub, Color feet)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        // Seven bubbles, 0.1 w apart. i % 2 switches between two heights and i % 3 runs through
        // radii of 0.09, 0.11 and 0.13 h, so neighbours differ in both.
        for (int i = 0; i < 7; i++) k.Circle(new Vector2(w * (0.2f + i * 0.1f), h * (0.34f - i % 2 * 0.06f)), h * (0.09f + i % 3 * 0.02f), Palette.White, ShapeStyle.Flat with { OutlineWidth = 3f, Outline = Palette.Lighten(Palette.Water, 0.2f) });
        using var body = new SKPath();
        // A straight rim, then two mirrored curves that meet in the middle of the bottom. Their
        // control points beside that spot are at the same height as it, so the halves join without
        // a corner.
        body.MoveTo(M, h * 0.36f);
        body.LineTo(w - M, h * 0.36f);
        body.CubicTo(w - M, h * 0.8f, w * 0.8f, h * 0.84f, w * 0.5f, h * 0.84f);
        body.CubicTo(w * 0.2f, h * 0.84f, M, h * 0.8f, M, h * 0.36f);
        body.Close();
        k.Shape(body, Fill.Vertical(tub, Palette.Darken(tub, 0.12f)), Thick);
        // The rim bar is a little wider than the body and covers its hard upper edge.
        k.RoundedRect(new Rect(M - 4f, h * 0.32f, w - 2f * M + 8f, 22f), 11f, Palette.Lighten(tub, 0.1f), Detail);
        foreach (float x in new[] { w * 0.18f, w * 0.74f }) k.RoundedRect(new Rect(x, h * 0.8f, 40f, h * 0.16f), 12f, feet, Detail);
        k.Ellipse(new Rect(w * 0.62f, h * 0.15f, 60f, 44f), Palette.Gold, Detail);
        k.Circle(new Vector2(w * 0.62f + 50f, h * 0.13f), 20f, Palette.Gold, Detail);
        k.Polygon([new(w * 0.62f + 66f, h * 0.12f), new(w * 0.62f + 84f, h * 0.14f), new(w * 0.62f + 66f, h * 0.17f)], 3f, Palette.Coral, Detail);
        k.RoundedRect(new Rect(w * 0.06f, 0f, 16f, h * 0.36f), 6f, Palette.Stone, Detail);
        k.RoundedRect(new Rect(w * 0.06f, 0f, 56f, 16f), 6f, Palette.Stone, Detail);
    }

    /// <summary>
    /// The box ends 26 pixels above the bottom and the floor shadow 6 above it, so a strip of the
    /// shadow shows underneath.
    /// </summary>
    private static void Fridge(ArtKit k, Color body, Color handle)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        var box = new Rect(M, M, w - 2f * M, h - 2f * M - 16f);
        k.RoundedRect(box, 34f, Fill.Vertical(body, Palette.Darken(body, 0.12f)), Thick);
        // This line at 36 percent of the height splits the front into two doors. The handles lie
        // at 12 to 28 and at 44 to 66 percent, one on each door.
        k.Line([new Vector2(box.x + 8f, box.y + box.height * 0.36f), new Vector2(box.xMax - 8f, box.y + box.height * 0.36f)], 5f, Palette.Outline, ShapeStyle.Plain);
        k.RoundedRect(new Rect(box.x + 26f, box.y + box.height * 0.12f, 18f, box.height * 0.16f), 9f, handle, Detail);
        k.RoundedRect(new Rect(box.x + 26f, box.y + box.height * 0.44f, 18f, box.height * 0.22f), 9f, handle, Detail);
        k.Circle(new Vector2(box.center.x + 24f, box.y + box.height * 0.55f), 14f, Palette.Coral, Detail);
        k.Star(new Vector2(box.center.x + 50f, box.y + box.height * 0.7f), 18f, 8f, 5, Palette.Gold, Detail);
        k.RoundedRect(new Rect(box.center.x - 4f, box.y + box.height * 0.62f, 46f, 34f), 6f, Palette.White, Detail);
    }

    /// <summary>
    /// The body starts at 0.3 h, which leaves the space above for the pot and its steam; the pot's
    /// bottom is at that same height, so it rests on the hob.
    /// </summary>
    private static void Stove(ArtKit k, Color body, Color flame)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        var box = new Rect(M, h * 0.3f, w - 2f * M, h * 0.7f - M - 10f);
        k.RoundedRect(box, 20f, Fill.Vertical(body, Palette.Darken(body, 0.15f)), Thick);
        var door = new Rect(box.x + 30f, box.y + box.height * 0.3f, box.width - 60f, box.height * 0.56f);
        k.RoundedRect(door, 16f, Palette.Darken(body, 0.4f), Detail);
        // The oven window lies 16 pixels inside the door, filled with the flame colour as if lit
        // from within.
        k.RoundedRect(new Rect(door.x + 16f, door.y + 16f, door.width - 32f, door.height - 32f), 10f, Fill.Vertical(Palette.Lighten(flame, 0.3f), flame), Detail);
        // The four knobs share the width between two 40 pixel insets, so there are three gaps: on
        // a stove of 360 the box is 340 wide and each gap is 260 / 3, about 86.7.
        for (int i = 0; i < 4; i++) k.Circle(new Vector2(box.x + 40f + i * (box.width - 80f) / 3f, box.y + 26f), 11f, Palette.StoneDark, Detail);
        // A pot on the hob with steam curling up.
        k.RoundedRect(new Rect(w * 0.28f, h * 0.08f, w * 0.36f, h * 0.22f), 18f, Fill.Vertical(Palette.Coral, Palette.CoralDark), Thick);
        k.RoundedRect(new Rect(w * 0.24f, h * 0.06f, w * 0.44f, 18f), 9f, Palette.CoralDark, Detail);
        // The steam ends at y -2, above the canvas, so its tip is cut off by the edge and it seems
        // to drift on.
        k.Line([new Vector2(w * 0.42f, h * 0.04f), new Vector2(w * 0.38f, -2f)], 6f, Palette.White.WithAlpha(0.8f), ShapeStyle.Plain);
        k.Line([new Vector2(w * 0.5f, h * 0.04f), new Vector2(w * 0.54f, -2f)], 6f, Palette.White.WithAlpha(0.8f), ShapeStyle.Plain);
    }

    /// <summary>
    /// The moulding on top is 4 pixels wider on both sides and is drawn first, so the body covers
    /// its lower part.
    /// </summary>
    private static void Wardrobe(ArtKit k, Color wood, Color knob)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        var box = new Rect(M, h * 0.06f, w - 2f * M, h * 0.86f);
        k.RoundedRect(new Rect(box.x - 4f, M, box.width + 8f, h * 0.08f), 12f, Palette.Darken(wood, 0.1f), Thick);
        k.RoundedRect(box, 18f, Fill.Vertical(Palette.Lighten(wood, 0.2f), wood), Thick);
        // Both doors are half the box wide less 28. This one starts 20 from the left side and ends
        // 8 before the middle; its twin mirrors it, which leaves a gap of 16 between them.
        k.RoundedRect(new Rect(box.x + 20f, box.y + 24f, box.width * 0.5f - 28f, box.height - 60f), 12f, Palette.Lighten(wood, 0.1f), Detail);
        k.RoundedRect(new Rect(box.center.x + 8f, box.y + 24f, box.width * 0.5f - 28f, box.height - 60f), 12f, Palette.Lighten(wood, 0.1f), Detail);
        k.Circle(new Vector2(box.center.x - 18f, box.center.y), 11f, knob, Detail);
        k.Circle(new Vector2(box.center.x + 18f, box.center.y), 11f, knob, Detail);
        // The feet start 4 pixels inside the box, so no gap can show, and end 4 pixels above 0.99
        // h.
        foreach (float x in new[] { box.x + 16f, box.xMax - 40f }) k.RoundedRect(new Rect(x, box.yMax - 4f, 24f, h * 0.07f), 6f, Palette.WoodDark, Detail);
    }

    /// <summary>
    /// Fills its shelves with books of random width, height and colour. Main is the wood; Accent
    /// joins five fixed colours as one more choice for the books, so it turns up by chance and not
    /// in set places.
    /// </summary>
    private static void Bookshelf(ArtKit k, Color wood, Color accent)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        var box = new Rect(M, M, w - 2f * M, h - 2f * M - 14f);
        k.RoundedRect(box, 16f, Fill.Vertical(Palette.Lighten(wood, 0.15f), wood), Thick);
        Color[] books = [accent, Palette.Water, Palette.Gold, Palette.Leaf, Palette.Coral, Color.Hex("#7E6BD6")];
        // The fixed seed keeps the same books in the picture and in its locked outline. A book
        // takes width, height and colour in that order, so an extra draw changes the rest of the
        // shelves.
        var rng = new System.Random(11);
        const int shelves = 4;
        // The height left after 20 pixels at top and bottom, shared by the four shelves. A
        // bookshelf of 560 has a box of 526, so inner is 121.5: 107.5 of open space and 14 for the
        // board under it.
        float inner = (box.height - 40f) / shelves;
        for (int s = 0; s < shelves; s++)
        {
            var cell = new Rect(box.x + 20f, box.y + 20f + s * inner, box.width - 40f, inner - 14f);
            k.RoundedRect(cell, 6f, Palette.Darken(wood, 0.35f), ShapeStyle.Plain);
            float x = cell.x + 6f;
            // Books are 24 to 38 wide. The last one may start just short of 30 before the end of
            // the shelf, so it can pass it by up to 8 pixels, which stays within the 20 pixel side
            // of the case.
            while (x < cell.xMax - 30f)
            {
                float bw = 24f + (float)rng.NextDouble() * 14f, bh = cell.height * (0.7f + (float)rng.NextDouble() * 0.28f);
                k.RoundedRect(new Rect(x, cell.yMax - bh, bw, bh), 5f, books[rng.Next(books.Length)], ShapeStyle.Flat with { OutlineWidth = 3f });
                x += bw + 3f;
            }
            k.RoundedRect(new Rect(box.x + 10f, cell.yMax, box.width - 20f, 14f), 4f, Palette.Lighten(wood, 0.2f), Detail);
        }
    }

    /// <summary>
    /// The top hides the upper ends of the drawer block and of the leg only in part, since those
    /// are drawn after it and start 2 percent of the height above its lower edge.
    /// </summary>
    private static void Desk(ArtKit k, Color wood, Color lamp)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        k.RoundedRect(new Rect(M, h * 0.42f, w - 2f * M, h * 0.1f), 12f, Fill.Vertical(Palette.Lighten(wood, 0.25f), wood), Thick);
        k.RoundedRect(new Rect(w * 0.6f, h * 0.5f, w * 0.34f, h * 0.44f), 12f, Fill.Vertical(Palette.Lighten(wood, 0.1f), Palette.Darken(wood, 0.1f)), Thick);
        // The two drawers start at 0.55 and 0.74 h and are 0.14 h high, which leaves 0.05 h
        // between them.
        for (int i = 0; i < 2; i++) k.RoundedRect(new Rect(w * 0.64f, h * (0.55f + i * 0.19f), w * 0.26f, h * 0.14f), 8f, Palette.Lighten(wood, 0.2f), Detail);
        k.RoundedRect(new Rect(w * 0.08f, h * 0.5f, 26f, h * 0.44f), 8f, Palette.Darken(wood, 0.1f), Detail);
        // A desk lamp and a pile of books.
        k.Line([new Vector2(w * 0.24f, h * 0.42f), new Vector2(w * 0.2f, h * 0.24f), new Vector2(w * 0.32f, h * 0.12f)], 8f, Palette.StoneDark, ShapeStyle.Flat with { OutlineWidth = 3f });
        k.Polygon([new(w * 0.26f, h * 0.05f), new(w * 0.42f, h * 0.1f), new(w * 0.38f, h * 0.24f)], 8f, lamp, Thick);
        // The lamp's foot comes after its arm so that it covers the arm's lower end.
        k.RoundedRect(new Rect(w * 0.16f, h * 0.38f, w * 0.16f, 16f), 6f, Palette.StoneDark, Detail);
        // The lower book ends at 0.42 h, where the desk top begins, and the next one ends at 0.34
        // h, where this one begins.
        k.RoundedRect(new Rect(w * 0.5f, h * 0.34f, w * 0.26f, h * 0.08f), 6f, Palette.Coral, Detail);
        k.RoundedRect(new Rect(w * 0.53f, h * 0.27f, w * 0.22f, h * 0.07f), 6f, Palette.Water, Detail);
    }

    /// <summary>
    /// An upright piano from the front. The case takes the upper 0.6 h; the key bed is drawn over
    /// its lower part and sticks out 6 pixels on both sides.
    /// </summary>
    private static void Piano(ArtKit k, Color body, Color keys)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        k.RoundedRect(new Rect(M, M, w - 2f * M, h * 0.6f), 24f, Fill.Vertical(Palette.Lighten(body, 0.25f), body), Thick);
        k.RoundedRect(new Rect(w * 0.3f, h * 0.12f, w * 0.4f, h * 0.2f), 6f, keys, Detail);
        for (int i = 0; i < 3; i++) k.Line([new Vector2(w * 0.34f, h * (0.17f + i * 0.05f)), new Vector2(w * 0.66f, h * (0.17f + i * 0.05f))], 2.5f, Palette.Outline, ShapeStyle.Plain);
        var keyBed = new Rect(M - 6f, h * 0.56f, w - 2f * M + 12f, h * 0.14f);
        k.RoundedRect(keyBed, 8f, keys, Thick);
        // Fourteen white keys, which is two octaves. On a piano of 470 the key bed is 462 wide, so
        // a key measures 33.
        int n = 14;
        for (int i = 1; i < n; i++) k.Line([new Vector2(keyBed.x + i * keyBed.width / n, keyBed.y + 4f), new Vector2(keyBed.x + i * keyBed.width / n, keyBed.yMax - 4f)], 2.5f, Palette.Outline, ShapeStyle.Plain);
        for (int i = 1; i < n; i++)
            if (i % 7 != 3 && i % 7 != 0) k.RoundedRect(new Rect(keyBed.x + i * keyBed.width / n - 6f, keyBed.y + 2f, 12f, keyBed.height * 0.55f), 3f, Palette.Outline, ShapeStyle.Plain);
        k.RoundedRect(new Rect(M + 10f, h * 0.7f, w - 2f * M - 20f, h * 0.12f), 10f, Palette.Darken(body, 0.1f), Detail);
        foreach (float x in new[] { M + 20f, w - M - 48f }) k.RoundedRect(new Rect(x, h * 0.8f, 28f, h * 0.16f), 8f, body, Detail);
    }

    /// <summary>
    /// Hangs on the wall, so it has a drop shadow and no floor shadow. The aerials start at 0.2 h,
    /// below the top of the case at 0.18 h, so the case has to be drawn after them to hide their
    /// feet.
    /// </summary>
    private static void Tv(ArtKit k, Color body, Color screen)
    {
        float w = k.Width, h = k.Height;
        k.Line([new Vector2(w * 0.4f, h * 0.2f), new Vector2(w * 0.28f, M)], 5f, Palette.Outline, ShapeStyle.Plain);
        k.Line([new Vector2(w * 0.6f, h * 0.2f), new Vector2(w * 0.74f, M + 6f)], 5f, Palette.Outline, ShapeStyle.Plain);
        var box = new Rect(M, h * 0.18f, w - 2f * M, h * 0.7f);
        k.RoundedRect(box, 30f, Fill.Vertical(Palette.Lighten(body, 0.3f), body), Thick with { Shadow = true });
        var glass = new Rect(box.x + 24f, box.y + 22f, box.width - 48f, box.height - 44f);
        k.RoundedRect(glass, 20f, Fill.Vertical(Palette.Lighten(screen, 0.35f), screen), Detail);
        // The star and the ball stand for a programme; their size follows the height of the
        // screen, but their distance from its middle is in fixed pixels.
        k.Star(glass.center + new Vector2(-30f, 0f), glass.height * 0.2f, glass.height * 0.09f, 5, Palette.Gold, Detail);
        k.Circle(glass.center + new Vector2(44f, 6f), glass.height * 0.12f, Palette.Coral, Detail);
        k.Line([new Vector2(glass.x + 20f, glass.y + 30f), new Vector2(glass.x + 60f, glass.y + 14f)], 8f, Glass, ShapeStyle.Plain);
    }

    /// <summary>
    /// Main is the water and Accent the larger fish; the smaller fish, the weeds and the sand have
    /// fixed colours. The contents are not clipped, so they must be placed inside the tank.
    /// </summary>
    private static void Aquarium(ArtKit k, Color water, Color fish)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        k.RoundedRect(new Rect(M + 10f, h * 0.68f, w - 2f * M - 20f, h * 0.3f - M - 6f), 10f, Fill.Vertical(Palette.WoodLight, Palette.Wood), Thick);
        var tank = new Rect(M, M, w - 2f * M, h * 0.62f);
        k.RoundedRect(tank, 18f, Fill.Vertical(Palette.Lighten(water, 0.35f), water), Thick);
        k.RoundedRect(new Rect(tank.x + 10f, tank.yMax - 36f, tank.width - 20f, 26f), 10f, Palette.Gold.WithAlpha(0.9f), ShapeStyle.Plain);
        // Three weeds rooted in the sand, each shorter than the last: their tips are at 45, 53 and
        // 61 percent of the tank's height from the top. They lean to the left by 10, 6 and 2
        // pixels.
        for (int i = 0; i < 3; i++) k.Line([new Vector2(tank.x + 40f + i * 30f, tank.yMax - 20f), new Vector2(tank.x + 30f + i * 34f, tank.y + tank.height * (0.45f + i * 0.08f))], 10f, Palette.Leaf, ShapeStyle.Plain, smooth: false);
        Fish(k, new Vector2(tank.center.x + 30f, tank.y + tank.height * 0.35f), 34f, fish, right: false);
        Fish(k, new Vector2(tank.center.x - 10f, tank.y + tank.height * 0.62f), 24f, Palette.Coral, right: true);
        for (int i = 0; i < 4; i++) k.Circle(new Vector2(tank.xMax - 40f, tank.y + 30f + i * 32f), 6f + i, Palette.White.WithAlpha(0.7f), ShapeStyle.Plain);
    }

    /// <summary>
    /// size is half the length of the body. With the tail, which ends 1.4 sizes behind the middle,
    /// a fish of size 34 is 81.6 long. dir mirrors it, so that tail and eye change sides together.
    /// </summary>
    private static void Fish(ArtKit k, Vector2 c, float size, Color color, bool right)
    {
        float dir = right ? 1f : -1f;
        // The tail's point lies 0.9 sizes back, inside the body, which is drawn next and covers
        // the joint.
        k.Polygon([c + new Vector2(-dir * size * 0.9f, 0f), c + new Vector2(-dir * size * 1.4f, -size * 0.45f), c + new Vector2(-dir * size * 1.4f, size * 0.45f)], 3f, color, Detail);
        k.Ellipse(new Rect(c.x - size, c.y - size * 0.6f, size * 2f, size * 1.2f), Fill.Vertical(Palette.Lighten(color, 0.3f), color), Detail);
        k.Circle(c + new Vector2(dir * size * 0.5f, -size * 0.1f), size * 0.14f, Palette.Outline, ShapeStyle.Plain);
    }

    /// <summary>
    /// Built in layers: stones, the dark opening, a glow, three flames, a log over their feet, and
    /// then the mantelpiece with its candles. The body and the opening both end at 0.96 h - M, so
    /// the opening reaches down to the hearth.
    /// </summary>
    private static void Fireplace(ArtKit k, Color stone, Color fire)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        var body = new Rect(M, h * 0.16f, w - 2f * M, h * 0.8f - M);
        k.RoundedRect(body, 18f, Fill.Vertical(Palette.Lighten(stone, 0.1f), Palette.Darken(stone, 0.1f)), Thick);
        // A fixed seed, so the shades of the stones are the same in each drawing.
        var rng = new System.Random(5);
        // Stones are 56 wide in steps of 64, which leaves joints of 8. Odd rows start 30 pixels
        // further in than even ones, so that the upright joints do not line up.
        for (int row = 0; row < 6; row++)
        for (float x = body.x + (row % 2 == 0 ? 10f : 40f); x < body.xMax - 40f; x += 64f)
            k.RoundedRect(new Rect(x, body.y + 14f + row * body.height / 6.3f, 56f, body.height / 6.3f - 8f), 10f, Palette.Lighten(stone, (float)rng.NextDouble() * 0.2f), ShapeStyle.Flat with { OutlineWidth = 3f, Outline = Palette.Darken(stone, 0.3f) });
        var hole = new Rect(w * 0.22f, h * 0.42f, w * 0.56f, h * 0.54f - M);
        using var arch = new SKPath();
        arch.MoveTo(hole.x, hole.yMax);
        // The straight side stops at 0.3 of the opening's width below its top. The oval of the arc
        // is 0.6 of the width high, so its half-way line is at that same spot and the arc carries
        // on from the side without a step.
        arch.LineTo(hole.x, hole.y + hole.width * 0.3f);
        arch.ArcTo(new SKRect(hole.x, hole.y, hole.xMax, hole.y + hole.width * 0.6f), 180f, 180f, false);
        arch.LineTo(hole.xMax, hole.yMax);
        arch.Close();
        k.Shape(arch, Fill.Vertical(Color.Hex("#3A2230"), Color.Hex("#1E1220")), Thick);
        k.Circle(new Vector2(hole.center.x, hole.yMax - hole.height * 0.3f), hole.width * 0.45f, Fill.Radial(new Vector2(hole.center.x, hole.yMax - hole.height * 0.3f), hole.width * 0.45f, fire.WithAlpha(0.6f), fire.WithAlpha(0f)), ShapeStyle.Plain);
        // Flames are placed by their foot, 30 pixels above the bottom. The two gold ones are
        // shorter and come later, so they burn in front of the main one.
        Flame(k, new Vector2(hole.center.x, hole.yMax - 30f), hole.width * 0.22f, hole.height * 0.55f, fire);
        Flame(k, new Vector2(hole.center.x - hole.width * 0.18f, hole.yMax - 30f), hole.width * 0.14f, hole.height * 0.36f, Palette.Gold);
        Flame(k, new Vector2(hole.center.x + hole.width * 0.18f, hole.yMax - 30f), hole.width * 0.14f, hole.height * 0.4f, Palette.Gold);
        // The log covers 40 to 14 pixels above the bottom, which hides the flat feet of all three
        // flames.
        k.RoundedRect(new Rect(hole.x + 20f, hole.yMax - 40f, hole.width - 40f, 26f), 13f, Palette.WoodDark, Detail);
        k.RoundedRect(new Rect(0f, h * 0.1f, w, h * 0.1f), 12f, Fill.Vertical(Palette.WoodLight, Palette.Wood), Thick);
        k.RoundedRect(new Rect(w * 0.16f, M, 26f, h * 0.1f), 6f, Palette.Cream, Detail);
        k.RoundedRect(new Rect(w * 0.78f, M + 10f, 26f, h * 0.08f), 6f, Palette.Cream, Detail);
    }

    /// <summary>
    /// width is half the flame's width, as the foot runs from foot.x - width to foot.x + width, and
    /// the tip is height above it. The control points near the tip differ, 0.2 on the left and 0.3
    /// on the right, so the flame does not look stiff. Its outline is a darker shade of its own
    /// colour.
    /// </summary>
    private static void Flame(ArtKit k, Vector2 foot, float width, float height, Color color)
    {
        using var p = new SKPath();
        p.MoveTo(foot.x - width, foot.y);
        p.CubicTo(foot.x - width * 1.1f, foot.y - height * 0.5f, foot.x - width * 0.2f, foot.y - height * 0.6f, foot.x, foot.y - height);
        p.CubicTo(foot.x + width * 0.3f, foot.y - height * 0.6f, foot.x + width * 1.1f, foot.y - height * 0.5f, foot.x + width, foot.y);
        p.Close();
        k.Shape(p, Fill.Vertical(Palette.Lighten(color, 0.3f), color), ShapeStyle.Flat with { OutlineWidth = 4f, Outline = Palette.Darken(color, 0.35f) });
    }

    /// <summary>
    /// Main is the chest and Accent its stripes; the toys have fixed colours.
    /// </summary>
    private static void ToyChest(ArtKit k, Color box, Color stripe)
    {
        float w = k.Width, h = k.Height;
        FloorShadow(k);
        // A teddy peeking out, then the chest in front of it.
        k.Circle(new Vector2(w * 0.34f, h * 0.26f), h * 0.16f, Palette.WoodLight, Thick);
        k.Circle(new Vector2(w * 0.24f, h * 0.13f), h * 0.06f, Palette.WoodLight, Detail);
        k.Circle(new Vector2(w * 0.44f, h * 0.13f), h * 0.06f, Palette.WoodLight, Detail);
        k.Circle(new Vector2(w * 0.3f, h * 0.25f), 5f, Palette.Outline, ShapeStyle.Plain);
        k.Circle(new Vector2(w * 0.38f, h * 0.25f), 5f, Palette.Outline, ShapeStyle.Plain);
        k.Circle(new Vector2(w * 0.7f, h * 0.3f), h * 0.12f, Fill.Vertical(Palette.Lighten(Palette.Water, 0.3f), Palette.Water), Thick);
        // The chest starts at 0.36 h while the teddy's head and the ball reach down to 0.42 h, so
        // drawing it after them hides their lower parts.
        var body = new Rect(M, h * 0.36f, w - 2f * M, h * 0.6f - M - 8f);
        k.RoundedRect(body, 22f, Fill.Vertical(Palette.Lighten(box, 0.2f), box), Thick);
        // Stripes are 26 wide in steps of 70: a chest of 330 has its body from 10 to 320 and gets
        // four, at 50, 120, 190 and 260.
        for (float x = body.x + 40f; x < body.xMax - 20f; x += 70f) k.RoundedRect(new Rect(x, body.y + 10f, 26f, body.height - 20f), 8f, stripe, ShapeStyle.Plain);
        // The lid comes after the stripes and hides their upper ends.
        k.RoundedRect(new Rect(body.x - 6f, body.y - 10f, body.width + 12f, 34f), 14f, Fill.Vertical(Palette.Lighten(box, 0.3f), Palette.Darken(box, 0.1f)), Thick);
        k.Star(new Vector2(body.center.x, body.center.y + 16f), 30f, 14f, 5, Palette.White, Detail);
    }

    /// <summary>
    /// Main is the shade and Accent the pole and its base.
    /// </summary>
    private static void FloorLamp(ArtKit k, Color shade, Color pole)
    {
        float w = k.Width, h = k.Height, cx = w * 0.5f;
        FloorShadow(k, 0.7f);
        k.Ellipse(new Rect(cx - w * 0.34f, h - M - 40f, w * 0.68f, 32f), Fill.Vertical(Palette.Lighten(pole, 0.2f), pole), Thick);
        k.RoundedRect(new Rect(cx - 8f, h * 0.3f, 16f, h * 0.66f), 8f, pole, Detail);
        // The shade widens from 0.52 w at the top to the full width less the margins, and ends at
        // 0.32 h. The pole starts at 0.3 h, so the shade covers its top.
        k.Polygon([new(cx - w * 0.26f, M), new(cx + w * 0.26f, M), new(w - M, h * 0.32f), new(M, h * 0.32f)], 14f, Fill.Vertical(Palette.Lighten(shade, 0.35f), shade), Thick);
        k.RoundedRect(new Rect(M + 10f, h * 0.29f, w - 2f * M - 20f, 14f), 7f, Palette.Darken(shade, 0.15f), Detail);
        k.Line([new Vector2(cx + w * 0.18f, h * 0.33f), new Vector2(cx + w * 0.18f, h * 0.42f)], 3f, Palette.Outline, ShapeStyle.Plain);
        k.Circle(new Vector2(cx + w * 0.18f, h * 0.43f), 7f, Palette.Gold, Detail);
    }

    /// <summary>
    /// The leaves all grow from one point on the rim of the pot, and the pot is drawn over that
    /// point at the end.
    /// </summary>
    private static void Plant(ArtKit k, Color leaf, Color pot)
    {
        float w = k.Width, h = k.Height, cx = w * 0.5f;
        FloorShadow(k, 0.7f);
        float potTop = h * 0.62f;
        // Angles are in degrees from upright, negative to the left, and lengths are shares of the
        // height. The two short leaves come last so that they lie in front of the long ones.
        var leaves = new (float Angle, float Length)[] { (-60f, 0.5f), (-25f, 0.58f), (0f, 0.62f), (25f, 0.58f), (60f, 0.5f), (-40f, 0.38f), (40f, 0.38f) };
        foreach ((float angle, float length) in leaves)
        {
            // Taking off 90 degrees turns an upright angle into a canvas one: 0 becomes -90, which
            // points up because y grows downwards. The middle leaf is 0.62 h long from a pot rim
            // at 0.62 h, so its tip just touches the top edge.
            float rad = (angle - 90f) * MathF.PI / 180f, len = h * length;
            Vector2 tip = new Vector2(cx, potTop) + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * len;
            // A step at right angles to the leaf, used on both sides of its middle, so a leaf is
            // at most about 0.24 w wide.
            Vector2 side = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * (w * 0.12f);
            Vector2 mid = (new Vector2(cx, potTop) + tip) * 0.5f;
            k.SmoothShape([new Vector2(cx, potTop), mid + side, tip, mid - side], Fill.Vertical(Palette.Lighten(leaf, 0.25f), Palette.Darken(leaf, 0.1f)), ShapeStyle.Cartoon with { OutlineWidth = 5f });
            k.Line([new Vector2(cx, potTop), mid, tip], 3f, Palette.Darken(leaf, 0.3f), ShapeStyle.Plain);
        }
        k.Polygon([new(M + w * 0.08f, potTop), new(w - M - w * 0.08f, potTop), new(w * 0.76f, h - M - 14f), new(w * 0.24f, h - M - 14f)], 12f, Fill.Vertical(Palette.Lighten(pot, 0.2f), pot), Thick);
        // The rim reaches from 10 above to 20 below the pot's top, which covers the joint between
        // leaves and pot.
        k.RoundedRect(new Rect(M + w * 0.04f, potTop - 10f, w - 2f * M - w * 0.08f, 30f), 12f, Palette.Darken(pot, 0.08f), Thick);
    }

    /// <summary>
    /// Motif 1 is an oval with rings; others are rectangles with a border, diamonds and a fringe,
    /// and motif 2 has sharper corners. A rug lies flat, so it has no floor shadow.
    /// </summary>
    private static void Rug(ArtKit k, Color main, Color pattern, int motif)
    {
        float w = k.Width, h = k.Height;
        var outer = new Rect(M, M, w - 2f * M, h - 2f * M);
        if (motif == 1)
        {
            k.Ellipse(outer, Fill.Vertical(Palette.Lighten(main, 0.2f), main), ShapeStyle.Cartoon with { OutlineWidth = 5f, Highlight = false });
            for (int i = 1; i <= 3; i++)
            {
                // Rings shrink 2.5 times as fast in width as in height. On a rug of 600 × 240 the
                // third inset is 72, which leaves 580 - 360 = 220 by 220 - 144 = 76. The width has
                // to be more than 1.5 h + 20, or that ring has no size left. The rings are
                // coloured pattern, main, pattern.
                float inset = i * h * 0.1f;
                k.Ellipse(new Rect(outer.x + inset * 2.5f, outer.y + inset, outer.width - inset * 5f, outer.height - inset * 2f), i % 2 == 1 ? pattern : main, ShapeStyle.Flat with { OutlineWidth = 3f });
            }
            return;
        }
        k.RoundedRect(outer, motif == 2 ? 12f : 30f, Fill.Vertical(Palette.Lighten(main, 0.2f), main), ShapeStyle.Cartoon with { OutlineWidth = 5f, Highlight = false });
        var inner = new Rect(outer.x + 24f, outer.y + 20f, outer.width - 48f, outer.height - 40f);
        // The border of this inner field takes the pattern colour, while the fill is a slightly
        // darker main.
        k.RoundedRect(inner, 18f, Palette.Darken(main, 0.08f), new ShapeStyle { Outline = pattern, OutlineWidth = 6f, Highlight = false, Shade = false });
        // Diamonds reach 22 from their middle, which stays over 30 from the right end, so none
        // touches the border. A rug 700 wide has its field from 34 to 666 and gets seven, from x
        // 84 to 564.
        for (float x = inner.x + 50f; x < inner.xMax - 30f; x += 80f)
            k.Polygon([new(x, inner.center.y - 22f), new(x + 22f, inner.center.y), new(x, inner.center.y + 22f), new(x - 22f, inner.center.y)], 4f, pattern, ShapeStyle.Plain);
        // Fringe threads stand every 22 pixels along both long edges. They are 8 long, so they
        // stay within the 10 pixel margin.
        for (float x = outer.x + 10f; x < outer.xMax; x += 22f)
        {
            k.Line([new Vector2(x, outer.y), new Vector2(x, outer.y - 8f)], 4f, pattern, ShapeStyle.Plain);
            k.Line([new Vector2(x, outer.yMax), new Vector2(x, outer.yMax + 8f)], 4f, pattern, ShapeStyle.Plain);
        }
    }

    /// <summary>
    /// The stand is drawn before the ball, which covers its upper end. The ball's size follows the
    /// width and its place the height, so a much taller drawing would pull the two apart.
    /// </summary>
    private static void Globe(ArtKit k, Color sea, Color land)
    {
        float w = k.Width, h = k.Height, cx = w * 0.5f;
        FloorShadow(k, 0.6f);
        k.Ellipse(new Rect(cx - w * 0.3f, h - M - 34f, w * 0.6f, 26f), Palette.WoodDark, Thick);
        k.RoundedRect(new Rect(cx - 8f, h * 0.62f, 16f, h * 0.3f), 6f, Palette.Wood, Detail);
        float r = w * 0.36f;
        var c = new Vector2(cx, h * 0.38f);
        k.Circle(c, r, Fill.Vertical(Palette.Lighten(sea, 0.3f), sea), Thick);
        k.Blob(c + new Vector2(-r * 0.3f, -r * 0.25f), r * 0.32f, 0.6f, 4, 2, land, ShapeStyle.Flat with { OutlineWidth = 3f });
        k.Blob(c + new Vector2(r * 0.35f, r * 0.25f), r * 0.26f, 0.6f, 4, 6, land, ShapeStyle.Flat with { OutlineWidth = 3f });
        using var arc = new SKPath();
        // The holder runs 14 pixels outside the ball. From 100 degrees, just left of the bottom,
        // it goes 200 degrees clockwise round the left side to 300, at the upper right.
        arc.AddArc(new SKRect(c.x - r - 14f, c.y - r - 14f, c.x + r + 14f, c.y + r + 14f), 100f, 200f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(255, 197, 52) };
        k.Canvas.DrawPath(arc, paint);
        k.Glint(c + new Vector2(-r * 0.4f, -r * 0.5f), r * 0.12f);
    }
}
