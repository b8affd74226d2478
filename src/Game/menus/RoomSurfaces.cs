/*
 * Paints wall and floor pictures straight into the ArtKit it is given, with y running down from
 * the top edge. The wall and floor painters, new and old, fill the canvas with a base colour, lay
 * the pattern or wear over it, and finish with a shade across the whole picture, so that order has
 * to stay. The two trim painters do not clear, because their detail is laid over a surface that is
 * already painted. Pattern sizes are fixed in pixels, and the loops repeat them until the kit's
 * width and height are covered.
 */
using SkiaSharp;

/// <summary>
/// The walls and floors of the rooms: each room's new wallpaper and floor with the detail that shows
/// once they are fully laid (moulding, skirting), and the one worn wall and floor every room starts with.
/// The wall picture covers the room above <see cref="RoomDesign.FloorLine"/>, the floor picture below it.
/// </summary>
internal static class RoomSurfaces
{
    /// <summary>
    /// The stains, the outline of the brick patch and the cracks are darkened from this colour, so
    /// changing it shifts them too.
    /// </summary>
    private static readonly Color OldWall = Color.Hex("#D8CFC0");
    private static readonly Color OldFloor = Color.Hex("#9E9083");

    /// <summary>
    /// Paints the wallpaper for the room's wall style. A style without a case here gets the plain
    /// main colour with the corner shade.
    /// </summary>
    public static void Wall(ArtKit k, RoomDesign room)
    {
        Color a = room.WallMain, b = room.WallAccent;
        // The base colour stays visible wherever a pattern leaves gaps, as in the joints between
        // tiles, bricks and panels.
        k.Clear(a);
        switch (room.Wall)
        {
            case WallStyle.Stripes:
                // Bands 90 wide repeat every 180 from -20, so the first covers -20 to 70 and the
                // second 160 to 250.
                for (float x = -20f; x < k.Width; x += 180f) Rect(k, x, 0f, 90f, k.Height, b);
                // Runs a thin line down the middle of each gap: between 70 and 160 it covers 110
                // to 120.
                for (float x = 70f; x < k.Width; x += 180f) Rect(k, x + 40f, 0f, 10f, k.Height, Palette.Lighten(b, 0.4f));
                break;
            case WallStyle.Dots:
                // Odd rows start 55 further right, half the spacing, which staggers the dots. Both
                // loops run 60 past the edge so that dots cut by the border are still drawn.
                for (int row = 0; row * 110f < k.Height + 60f; row++)
                for (float x = row % 2 == 0 ? 40f : 95f; x < k.Width + 60f; x += 110f)
                    k.Circle(new Vector2(x, row * 110f + 40f), 18f, b, ShapeStyle.Plain);
                break;
            case WallStyle.Tiles:
                // Each 110 tile sits 5 inside its 120 cell, which leaves a joint of 10 between
                // neighbours.
                for (float y = 0f; y < k.Height; y += 120f)
                for (float x = 0f; x < k.Width; x += 120f)
                    k.RoundedRect(new Rect(x + 5f, y + 5f, 110f, 110f), 14f, Fill.Vertical(Palette.Lighten(a, 0.35f), b), ShapeStyle.Plain);
                break;
            case WallStyle.WoodPanels:
                for (float x = 0f; x < k.Width; x += 135f)
                {
                    k.RoundedRect(new Rect(x + 4f, 0f, 127f, k.Height), 6f, Fill.Vertical(Palette.Lighten(a, 0.1f), b), ShapeStyle.Plain);
                    Line(k, x + 45f, 80f, x + 55f, 420f, Palette.Darken(a, 0.2f), 4f);
                    Line(k, x + 90f, 600f, x + 82f, 980f, Palette.Darken(a, 0.2f), 4f);
                }
                break;
            case WallStyle.Stars:
                for (int row = 0; row * 150f < k.Height + 80f; row++)
                for (float x = row % 2 == 0 ? 60f : 135f; x < k.Width + 80f; x += 150f)
                    k.Star(new Vector2(x, row * 150f + 60f), 30f, 14f, 5, b, ShapeStyle.Plain);
                break;
            case WallStyle.Waves:
                for (float y = 40f; y < k.Height + 80f; y += 140f) Wave(k, y, b);
                break;
            case WallStyle.Diamonds:
                // Each diamond reaches 90 sideways and 55 up and down. Those in a row therefore
                // touch at their side points, and a row ends at the height where the next begins:
                // row 0 reaches y 55, and row 1, centred on 110, starts there.
                for (int row = 0; row * 110f < k.Height + 110f; row++)
                for (float x = row % 2 == 0 ? 0f : 90f; x < k.Width + 180f; x += 180f)
                    k.Polygon([new(x, row * 110f - 55f), new(x + 90f, row * 110f), new(x, row * 110f + 55f), new(x - 90f, row * 110f)], 0f, b, ShapeStyle.Plain);
                break;
            case WallStyle.Bricks:
                // Even rows start half a brick to the left, at -70, so the upright joints never
                // line up from one row to the next.
                for (int row = 0; row * 70f < k.Height; row++)
                for (float x = row % 2 == 0 ? -70f : 0f; x < k.Width; x += 140f)
                    k.RoundedRect(new Rect(x + 4f, row * 70f + 4f, 132f, 62f), 10f, Fill.Vertical(Palette.Lighten(b, 0.2f), b), ShapeStyle.Plain);
                break;
            case WallStyle.Logs:
                for (float y = 0f; y < k.Height; y += 110f)
                {
                    // The radius is half the log's height, which makes the ends round; starting at
                    // -20 and running 20 past the right edge pushes most of that rounding out of
                    // the picture.
                    k.RoundedRect(new Rect(-20f, y + 4f, k.Width + 40f, 102f), 51f, Fill.Vertical(Palette.Lighten(a, 0.15f), b),
                        new ShapeStyle { OutlineWidth = 4f, Outline = Palette.Darken(b, 0.3f), Highlight = true, Shade = true });
                    // The remainder moves the grain mark from log to log: it starts at x 160, 270
                    // and 380, then at 190 for y 330.
                    Line(k, 160f + y % 300f, y + 40f, 320f + y % 300f, y + 46f, Palette.Darken(b, 0.15f), 4f);
                }
                break;
        }
        // Comes after the pattern so that the shade falls on it as well as on the base colour.
        Vignette(k);
    }

    /// <summary>What the new wallpaper gains once it is fully up: a crown moulding and a chair rail.</summary>
    public static void WallTrim(ArtKit k, RoomDesign room)
    {
        Color trim = Palette.Lighten(room.WallAccent, 0.55f);
        // The 10 pixels beyond the top and sides keep the rounded corners and end outlines out of
        // sight, so the moulding seems to run on past the picture.
        k.RoundedRect(new Rect(-10f, -10f, k.Width + 20f, 70f), 10f, Fill.Vertical(Palette.Lighten(trim, 0.3f), trim), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        for (float x = 30f; x < k.Width; x += 90f) k.Circle(new Vector2(x, 30f), 9f, Palette.Darken(trim, 0.15f), ShapeStyle.Plain);
        k.RoundedRect(new Rect(-10f, k.Height - 48f, k.Width + 20f, 58f), 8f, Fill.Vertical(trim, Palette.Darken(trim, 0.15f)), ShapeStyle.Cartoon with { OutlineWidth = 5f });
    }

    /// <summary>
    /// Works as Wall does, with the room's floor colours; a style without a case leaves the main
    /// colour under the depth shade.
    /// </summary>
    public static void Floor(ArtKit k, RoomDesign room)
    {
        Color a = room.FloorMain, b = room.FloorAccent;
        k.Clear(a);
        switch (room.Floor)
        {
            case FloorStyle.Planks:
                Planks(k, a, b);
                break;
            case FloorStyle.Checker:
                Checker(k, a, b);
                break;
            case FloorStyle.Carpet:
                for (int row = 0; row * 90f < k.Height + 90f; row++)
                for (float x = row % 2 == 0 ? 0f : 75f; x < k.Width + 150f; x += 150f)
                    k.Polygon([new(x, row * 90f - 30f), new(x + 30f, row * 90f), new(x, row * 90f + 30f), new(x - 30f, row * 90f)], 6f, b, ShapeStyle.Plain);
                break;
            case FloorStyle.Parquet:
                for (int row = 0; row * 60f < k.Height + 60f; row++)
                for (float x = row % 2 == 0 ? 0f : 60f; x < k.Width + 120f; x += 120f)
                {
                    // The long boards cycle through three tones by row, lightened by 0, 0.08 and
                    // 0.16, then start again.
                    k.RoundedRect(new Rect(x + 3f, row * 60f + 3f, 114f, 26f), 6f, Palette.Lighten(b, row % 3 * 0.08f), ShapeStyle.Plain);
                    k.RoundedRect(new Rect(x + 3f, row * 60f + 33f, 54f, 24f), 6f, Palette.Lighten(a, 0.1f), ShapeStyle.Plain);
                }
                break;
            case FloorStyle.Stone:
                // The fixed seed gives the same stone widths on each drawing. One more draw from
                // it inside the loop would change the stones that follow.
                var rng = new System.Random(7);
                for (float y = 0f; y < k.Height; y += 120f)
                for (float x = y % 240f == 0f ? 0f : -70f; x < k.Width; x += 150f)
                {
                    // Stones start 150 apart and are 130 to 150 wide, so the joint varies up to 20
                    // and neighbours do not overlap.
                    float w = 130f + (float)rng.NextDouble() * 20f;
                    k.RoundedRect(new Rect(x + 6f, y + 6f, w, 106f), 26f, Fill.Vertical(Palette.Lighten(a, 0.2f), b),
                        new ShapeStyle { OutlineWidth = 4f, Outline = Palette.Darken(b, 0.3f), Highlight = false, Shade = true });
                }
                break;
        }
        Depth(k);
    }

    /// <summary>What the new floor gains once it is fully laid: a skirting board and a shine.</summary>
    public static void FloorTrim(ArtKit k, RoomDesign room)
    {
        // Taken from the wall accent, not the floor colours, so the skirting goes with the
        // wallpaper above it.
        Color board = Palette.Lighten(room.WallAccent, 0.3f);
        k.RoundedRect(new Rect(-10f, -6f, k.Width + 20f, 40f), 6f, Fill.Vertical(board, Palette.Darken(board, 0.2f)), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        k.Ellipse(new Rect(120f, 200f, 420f, 90f), new Color(1f, 1f, 1f, 0.16f), ShapeStyle.Plain);
        k.Ellipse(new Rect(640f, 380f, 300f, 70f), new Color(1f, 1f, 1f, 0.12f), ShapeStyle.Plain);
    }

    /// <summary>The worn wall of a room not yet decorated: faded plaster, stains, cracks and a cobweb.</summary>
    public static void OldWallPicture(ArtKit k)
    {
        k.Clear(OldWall);
        var stain = Palette.Darken(OldWall, 0.12f).WithAlpha(0.7f);
        k.Blob(new Vector2(260f, 380f), 120f, 0.22f, 7, 3, stain, ShapeStyle.Plain);
        k.Blob(new Vector2(840f, 760f), 150f, 0.2f, 8, 9, stain, ShapeStyle.Plain);
        k.Blob(new Vector2(640f, 180f), 80f, 0.25f, 6, 5, stain, ShapeStyle.Plain);
        // A patch of bare brick where the plaster came off.
        k.Blob(new Vector2(180f, 880f), 95f, 0.2f, 7, 12, Color.Hex("#C9A48A"), new ShapeStyle { OutlineWidth = 4f, Outline = Palette.Darken(OldWall, 0.4f), Highlight = false, Shade = false });
        // Three bricks step 18 right and 26 down; at 20 tall they leave 6 of the patch showing
        // between them, so the patch must be painted first.
        for (int i = 0; i < 3; i++) k.RoundedRect(new Rect(130f + i * 18f, 850f + i * 26f, 70f, 20f), 5f, Color.Hex("#B8866A"), ShapeStyle.Plain);
        Crack(k, [new(720f, 0f), new(700f, 80f), new(735f, 150f), new(705f, 240f), new(725f, 290f)]);
        Crack(k, [new(980f, 420f), new(920f, 470f), new(935f, 540f), new(880f, 600f)]);
        Crack(k, [new(330f, 1100f), new(360f, 1030f), new(340f, 980f), new(380f, 930f)]);
        // Cobweb in the top corner.
        var web = new Color(1f, 1f, 1f, 0.7f);
        // Five threads fan out from the corner at 0, 22.5, 45, 67.5 and 90 degrees, from along the
        // ceiling to straight down the wall.
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI / 8f;
            Line(k, 0f, 0f, MathF.Cos(a) * 190f, MathF.Sin(a) * 190f, web, 3f);
        }
        // The cross threads join the same five angles at 55, 110 and 165 from the corner, inside
        // the 190 length of the spokes. Changing the angles in one loop means changing them in the
        // other.
        for (int r = 1; r <= 3; r++)
        {
            var pts = new List<Vector2>();
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.PI / 8f;
                pts.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r * 55f));
            }
            k.Line(pts, 3f, web, ShapeStyle.Plain);
        }
        Vignette(k);
    }

    /// <summary>
    /// Paints the worn floor that rooms start with, using the plank layout in dull colours; the
    /// damage goes on top of the boards and under the depth shade.
    /// </summary>
    public static void OldFloorPicture(ArtKit k)
    {
        k.Clear(OldFloor);
        Planks(k, OldFloor, Palette.Darken(OldFloor, 0.12f));
        // A missing board and a few cracks.
        k.RoundedRect(new Rect(380f, 330f, 260f, 58f), 8f, Palette.Darken(OldFloor, 0.55f), ShapeStyle.Plain);
        Crack(k, [new(120f, 150f), new(190f, 160f), new(240f, 145f)]);
        Crack(k, [new(760f, 520f), new(840f, 540f), new(900f, 530f), new(960f, 548f)]);
        k.Blob(new Vector2(880f, 240f), 70f, 0.2f, 7, 4, Palette.Darken(OldFloor, 0.15f).WithAlpha(0.6f), ShapeStyle.Plain);
        Depth(k);
    }

    /// <summary>
    /// Lays rows of boards that deepen by 12% toward the viewer: 56, then 62.7, then 70.2. The
    /// caller clears the canvas first, as the gaps between boards are left unpainted.
    /// </summary>
    private static void Planks(ArtKit k, Color a, Color b)
    {
        float y = 0f, h = 56f;
        for (int row = 0; y < k.Height; row++)
        {
            // Staggers the board ends: rows 0 to 3 shift left by 0, 173, 86 and 259. The shift
            // stays below one board length of 260, so the left edge is always covered.
            float offset = row * 173f % 260f;
            for (float x = -offset; x < k.Width; x += 260f)
            {
                k.RoundedRect(new Rect(x + 3f, y + 3f, 254f, h - 6f), 10f, Fill.Vertical(Palette.Lighten(a, 0.12f), a), ShapeStyle.Plain);
                Line(k, x + 40f, y + h * 0.5f, x + 150f, y + h * 0.45f, b, 3f);
                k.Circle(new Vector2(x + 14f, y + h * 0.5f), 4f, Palette.Darken(a, 0.35f), ShapeStyle.Plain);
            }
            // The seam reaches 2 into the next row, whose boards start 3 in, so they do not paint
            // over it.
            Rect(k, 0f, y + h - 3f, k.Width, 5f, Palette.Darken(a, 0.3f));
            y += h;
            h *= 1.12f;
        }
    }

    /// <summary>Tiles in perspective: rows deepen toward the viewer and columns lean toward the middle.</summary>
    private static void Checker(ArtKit k, Color a, Color b)
    {
        const int columns = 9;
        float y = 0f, h = 64f;
        for (int row = 0; y < k.Height; row++)
        {
            // The spread widens with depth, 1 at the top and 1.5 at y 700. A row's bottom spread
            // equals the next row's top spread, so their corners meet without a break.
            float y1 = y + h, spreadTop = 1f + y / 1400f, spreadBottom = 1f + y1 / 1400f;
            for (int c = -2; c < columns + 2; c++)
            {
                float cx0 = (c * k.Width / (float)columns - k.Width * 0.5f), cx1 = ((c + 1) * k.Width / (float)columns - k.Width * 0.5f);
                var quad = new Vector2[]
                {
                    new(k.Width * 0.5f + cx0 * spreadTop, y), new(k.Width * 0.5f + cx1 * spreadTop, y),
                    new(k.Width * 0.5f + cx1 * spreadBottom, y1), new(k.Width * 0.5f + cx0 * spreadBottom, y1),
                };
                k.Polygon(quad, 0f, (row + c) % 2 == 0 ? a : b, new ShapeStyle { OutlineWidth = 2f, Outline = Palette.Darken(b, 0.3f), Highlight = false, Shade = false });
            }
            y = y1;
            h *= 1.15f;
        }
    }

    /// <summary>
    /// Draws one wavy band across the full width, starting and ending 60 outside the picture so
    /// that its ends stay hidden.
    /// </summary>
    private static void Wave(ArtKit k, float y, Color color)
    {
        var pts = new List<Vector2>();
        // Points alternate 18 above and 18 below y: x 0 gives index 0 and goes up, x 60 gives 1
        // and goes down. Smoothing turns the zigzag into a wave.
        for (float x = -60f; x <= k.Width + 60f; x += 60f) pts.Add(new Vector2(x, y + (MathF.Round(x / 60f) % 2 == 0 ? -18f : 18f)));
        k.Line(pts, 34f, color, ShapeStyle.Plain, smooth: true);
    }

    /// <summary>
    /// Floor cracks take their shade from the old wall's colour too.
    /// </summary>
    private static void Crack(ArtKit k, Vector2[] points) => k.Line(points, 5f, Palette.Darken(OldWall, 0.5f), ShapeStyle.Plain);

    /// <summary>
    /// Shares its name with the Rect type; after "new" the name means the type, elsewhere this
    /// helper.
    /// </summary>
    private static void Rect(ArtKit k, float x, float y, float w, float h, Color color) => k.RoundedRect(new Rect(x, y, w, h), 0f, color, ShapeStyle.Plain);

    private static void Line(ArtKit k, float x0, float y0, float x1, float y1, Color color, float width)
        => k.Line([new Vector2(x0, y0), new Vector2(x1, y1)], width, color, ShapeStyle.Plain);

    /// <summary>Corners fall into soft shade, so the room reads as lit from the middle.</summary>
    private static void Vignette(ArtKit k)
        => k.RoundedRect(k.Bounds, 0f, Fill.Radial(new Vector2(k.Width * 0.5f, k.Height * 0.55f), k.Height * 0.85f, new Color(0f, 0f, 0f, 0f), new Color(0.1f, 0.05f, 0.15f, 0.28f)), ShapeStyle.Plain);

    /// <summary>The far end of the floor lies in the wall's shadow.</summary>
    private static void Depth(ArtKit k)
        => k.RoundedRect(k.Bounds, 0f, Fill.Vertical(new Color(0.1f, 0.05f, 0.15f, 0.3f), new Color(0.1f, 0.05f, 0.15f, 0f)), ShapeStyle.Plain);
}
