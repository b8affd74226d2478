/*
 * Registers the castle's pictures by name in SpriteCatalog, each with its size and a function that
 * paints it on an ArtKit. Register has to run before a picture is asked for by the names that
 * Element, Ground and the constants give. A building id carries two things: id / 7 picks the map's
 * Theme and id % 7 the Kind, and DrawElement adds parts to that shape as the stars rise. Positions
 * are in picture units with y growing downwards, and shapes are painted back to front, so the
 * order of the drawing calls matters.
 */
using static System.FormattableString;

/// <summary>
/// The castle's pictures: each of the 42 buildings at each of its five stars (a wooden frame, then stone,
/// a roof, windows and a banner, and at last gold trim with a flag), the six maps' grounds, the hammer
/// and its dust. Every map has its own stone and roof colours; the seven buildings of a map are a keep,
/// two towers, a wall, a gate, a house and a well.
/// </summary>
public static class CastleArt
{
    /// <summary>
    /// The building rectangles in DrawElement are laid out for this size, with every foot at y =
    /// 290; a change here means moving them too.
    /// </summary>
    public const int Width = 260, Height = 300;
    public const string Hammer = "castle/hammer";
    public const string Smoke = "castle/smoke";
    public const string Spark = "castle/spark";
    public const string Plot = "castle/plot";
    public const string Arrow = "castle/arrow";

    private enum Kind { Keep, Tower, Wall, Gate, House, TowerTall, Well }

    /// <summary>
    /// The order of buildings within a map, which differs from the enum's: place 2 is TowerTall
    /// here, while casting 2 to Kind would give Wall.
    /// </summary>
    private static readonly Kind[] Kinds = [Kind.Keep, Kind.Tower, Kind.TowerTall, Kind.Wall, Kind.Gate, Kind.House, Kind.Well];

    private readonly record struct Theme(Color Stone, Color Roof, Color GroundTop, Color Ground, Color SkyTop, Color SkyBottom);

    /// <summary>
    /// One theme per map, in map order. A map number of 6 or more, or a building id of 42 or more,
    /// would run past the end when its picture is painted.
    /// </summary>
    private static readonly Theme[] Themes =
    [
        new(Palette.Lighten(Palette.Stone, 0.35f), Palette.Coral, Palette.Leaf, Palette.LeafDark, Palette.SkyTop, Palette.SkyBottom),
        new(Color.Hex("#E8C98F"), Color.Hex("#3FA7A0"), Color.Hex("#F2D58A"), Color.Hex("#D9A75A"), Color.Hex("#F7A76B"), Color.Hex("#FFE3B0")),
        new(Color.Hex("#DDE8F2"), Color.Hex("#4F7FD9"), Palette.White, Palette.Ice, Color.Hex("#8DB6E8"), Color.Hex("#E4F1FB")),
        new(Color.Hex("#A9B88E"), Color.Hex("#8E5A2C"), Color.Hex("#4FA348"), Color.Hex("#2F6E33"), Color.Hex("#5FA88A"), Color.Hex("#CDEBC8")),
        new(Color.Hex("#6E6470"), Palette.Lava, Color.Hex("#5A4A4E"), Color.Hex("#3A2E33"), Color.Hex("#B04A3A"), Color.Hex("#F0A070")),
        new(Color.Hex("#F3EEFF"), Color.Hex("#B388F0"), Palette.Cloud, Color.Hex("#D6E4F5"), Color.Hex("#9E8CF0"), Color.Hex("#FFD6F0")),
    ];

    /// <summary>Building <paramref name="id"/> (map × 7 + building) with <paramref name="star"/> stars, 1 to 5.</summary>
    public static string Element(int id, int star) => Invariant($"castle/element-{id}-{star}");

    public static string Ground(int map) => Invariant($"castle/ground-{map}");

    public static void Register()
    {
        for (int id = 0; id < DataController.CastleSlots; id++)
            for (int star = 1; star <= 5; star++)
            {
                // A for loop has one variable shared by all its turns, so a painter run after the
                // loop would see the final values, with star at 6. The copies give each painter
                // its own pair.
                int building = id, stars = star;
                SpriteCatalog.Register(Element(id, star), Width, Height, k => DrawElement(k, building, stars));
            }
        for (int map = 0; map < DataController.CastleMaps; map++)
        {
            // Copied for the same reason: painters run later would otherwise all index Themes with
            // the final value of map.
            int m = map;
            SpriteCatalog.Register(Ground(map), 540, 960, k => DrawGround(k, Themes[m]));
        }
        SpriteCatalog.Register(Hammer, 200, 200, DrawHammer);
        SpriteCatalog.Register(Smoke, 240, 160, DrawSmoke);
        SpriteCatalog.Register(Spark, 120, 120, k => k.Star(k.Center, 56f, 22f, 4, Fill.Radial(k.Center, 56f, Palette.White, Palette.Gold), ShapeStyle.Flat with { OutlineWidth = 4f }));
        // A half-transparent patch with no outline, so the ground shows through it.
        SpriteCatalog.Register(Plot, 200, 90, k => k.Ellipse(new Rect(10f, 15f, 180f, 60f), Palette.WoodDark.WithAlpha(0.45f), ShapeStyle.Plain));
        // Points right: the shaft runs from y 24 to 56 and the head from 6 to 74, both centred on
        // the tip at y 40.
        SpriteCatalog.Register(Arrow, 90, 80, k => k.Polygon([new Vector2(8f, 24f), new Vector2(48f, 24f), new Vector2(48f, 6f), new Vector2(84f, 40f),
            new Vector2(48f, 74f), new Vector2(48f, 56f), new Vector2(8f, 56f)], 6f, Palette.Gold, ShapeStyle.Cartoon with { OutlineWidth = 5f }));
    }

    /// <summary>
    /// Id 9 gives theme 1 and Kinds[2], a tall tower on the second map. Stars add up: each test
    /// below keeps what the lower stars drew, except that star 1 is only the scaffold and that a
    /// pointed roof takes the place of battlements from star 3.
    /// </summary>
    private static void DrawElement(ArtKit k, int id, int star)
    {
        Theme theme = Themes[id / 7];
        Kind kind = Kinds[id % 7];
        // Each rectangle ends at y = 290, so the buildings stand on one line and only their tops
        // differ. The last case is the well.
        Rect body = kind switch
        {
            Kind.Keep => new Rect(55f, 150f, 150f, 140f),
            Kind.Tower => new Rect(90f, 110f, 80f, 180f),
            Kind.TowerTall => new Rect(85f, 100f, 90f, 190f),
            Kind.Wall => new Rect(15f, 170f, 230f, 120f),
            Kind.Gate => new Rect(35f, 130f, 190f, 160f),
            Kind.House => new Rect(55f, 170f, 150f, 120f),
            _ => new Rect(70f, 215f, 120f, 75f),
        };
        ShapeStyle line = ShapeStyle.Cartoon with { OutlineWidth = 6f };
        if (star == 1)
        {
            Scaffold(k, body, line);
            return;
        }
        Color stone = theme.Stone;
        k.RoundedRect(body, 8f, Fill.Vertical(Palette.Lighten(stone, 0.25f), stone), line);
        Bricks(k, body, Palette.Darken(stone, 0.2f));
        // Decides both the roof and where the flag stands, so a kind added here also needs a
        // fitting RoofRise.
        bool pointed = kind is Kind.Keep or Kind.Tower or Kind.TowerTall or Kind.House;
        if (star >= 3)
        {
            if (pointed) Roof(k, body, RoofRise(kind), theme.Roof, line);
            else Battlements(k, body, stone, line);
        }
        else if (kind != Kind.Well)
        {
            // Star 2 only. The well goes without until star 3, where it gets battlements along
            // with the wall and the gate.
            Battlements(k, body, stone, line);
        }
        if (kind == Kind.Gate) Door(k, new Rect(body.center.x - 40f, body.yMax - 100f, 80f, 100f), line);
        if (kind == Kind.Well) WellWater(k, body, line);
        if (star >= 4)
        {
            Windows(k, body, kind, line);
            // The gate's banner moves 65 to the right to clear the door: it spans x 177 to 213,
            // and the door ends at 170.
            if (kind is Kind.Wall or Kind.Gate or Kind.Keep) Banner(k, new Vector2(body.center.x + (kind == Kind.Gate ? 65f : 0f), body.y + 20f), theme.Roof, line);
        }
        if (star >= 5)
        {
            k.RoundedRect(new Rect(body.x - 4f, body.yMax - 14f, body.width + 8f, 14f), 6f, Fill.Vertical(Palette.Gold, Palette.GoldDark), line);
            // The flag's foot is the roof's peak, by the same sum as in Roof, or the top of the
            // battlements, 22 above the wall. Change either height there and here together, or the
            // flag will float or sink.
            float top = pointed ? body.y - body.width * RoofRise(kind) : body.y - 22f;
            Flag(k, new Vector2(body.center.x, top), line);
            k.Glint(new Vector2(body.x + 18f, body.y + 18f), 10f);
        }
    }

    // How high a pointed roof rises, as a share of the building's width.
    private static float RoofRise(Kind kind) => kind switch { Kind.House => 0.55f, Kind.Keep => 0.65f, _ => 0.85f };

    // The first star: a wooden frame where the building will stand.
    private static void Scaffold(ArtKit k, Rect body, ShapeStyle line)
    {
        k.Ellipse(new Rect(body.x - 10f, body.yMax - 16f, body.width + 20f, 28f), Palette.WoodDark.WithAlpha(0.4f), ShapeStyle.Plain);
        Color wood = Palette.WoodLight;
        // Three posts: left, middle and right, at 55, 130 and 205 for the keep. The extra 0.5
        // keeps a rounding error from dropping the last one.
        for (float x = body.x; x <= body.xMax + 0.5f; x += body.width / 2f)
            k.RoundedRect(new Rect(x - 7f, body.y + body.height * 0.3f, 14f, body.height * 0.7f), 4f, wood, line);
        k.RoundedRect(new Rect(body.x - 6f, body.y + body.height * 0.3f, body.width + 12f, 14f), 4f, Palette.Wood, line);
        k.RoundedRect(new Rect(body.x - 6f, body.y + body.height * 0.65f, body.width + 12f, 14f), 4f, Palette.Wood, line);
        k.Line([new Vector2(body.x, body.yMax), new Vector2(body.xMax, body.y + body.height * 0.35f)], 8f, Palette.WoodDark);
    }

    private static void Bricks(ArtKit k, Rect body, Color mortar)
    {
        // Rows lie 34 apart and stop short of the last 10 units above the foot: a keep 140 high
        // gets three, at 34, 68 and 102, and the well, 75 high, gets one.
        for (int row = 1; row * 34f < body.height - 10f; row++)
        {
            float y = body.y + row * 34f;
            // Odd rows move 20 inwards, so the joints do not line up from row to row.
            float shift = row % 2 == 0 ? 0f : 20f;
            k.Line([new Vector2(body.x + 10f + shift, y), new Vector2(body.x + 40f + shift, y)], 4f, mortar);
            // Only bodies wider than 100 have room for a second joint; the towers, 80 and 90 wide,
            // keep one.
            if (body.width > 100f) k.Line([new Vector2(body.xMax - 50f - shift, y), new Vector2(body.xMax - 18f - shift, y)], 4f, mortar);
        }
    }

    private static void Roof(ArtKit k, Rect body, float height, Color roof, ShapeStyle line)
    {
        // The height parameter is a share of the width: 0.65 on a keep 150 wide rises 97.5, to y
        // 52.5. The eaves reach 16 past each side and 6 below the wall's top, which leaves no gap.
        float h = body.width * height;
        k.Polygon([new Vector2(body.x - 16f, body.y + 6f), new Vector2(body.center.x, body.y - h), new Vector2(body.xMax + 16f, body.y + 6f)], 8f,
            Fill.Vertical(Palette.Lighten(roof, 0.25f), roof), line);
    }

    private static void Battlements(ArtKit k, Rect body, Color stone, ShapeStyle line)
    {
        // Teeth and gaps are equally wide, so n teeth take 2n - 1 widths: a wall of 230 has 5
        // teeth of about 25.6. The minimum of two keeps a narrow body from getting one solid
        // block, or a divisor of -1 with none.
        int teeth = Math.Max(2, (int)(body.width / 40f));
        float w = body.width / (teeth * 2 - 1);
        for (int i = 0; i < teeth; i++)
            k.RoundedRect(new Rect(body.x + i * 2 * w, body.y - 22f, w, 28f), 4f, stone, line);
    }

    private static void Door(ArtKit k, Rect door, ShapeStyle line)
    {
        // A corner radius of half the width rounds the top into an arch.
        k.RoundedRect(door, door.width * 0.5f, Fill.Vertical(Palette.Wood, Palette.WoodDark), line);
        k.Line([new Vector2(door.center.x, door.y + 14f), new Vector2(door.center.x, door.yMax - 4f)], 4f, Palette.Darken(Palette.WoodDark, 0.3f));
    }

    /// <summary>
    /// Painted after the battlements, so the water covers their lower part; it reaches from 8 above
    /// the well's edge to 18 below.
    /// </summary>
    private static void WellWater(ArtKit k, Rect body, ShapeStyle line)
        => k.Ellipse(new Rect(body.x + 10f, body.y - 8f, body.width - 20f, 26f), Fill.Vertical(Palette.Lighten(Palette.Water, 0.3f), Palette.Water), line);

    private static void Windows(ArtKit k, Rect body, Kind kind, ShapeStyle line)
    {
        Color glass = Palette.Gold;
        // These are window centres. The well has no case, so its list stays empty and nothing is
        // drawn.
        var at = new List<Vector2>();
        switch (kind)
        {
            case Kind.Keep: at.AddRange([new Vector2(body.x + 40f, body.y + 50f), new Vector2(body.xMax - 40f, body.y + 50f), new Vector2(body.center.x, body.y + 100f)]); break;
            case Kind.Tower or Kind.TowerTall: at.AddRange([new Vector2(body.center.x, body.y + 45f), new Vector2(body.center.x, body.y + 115f)]); break;
            case Kind.House: at.AddRange([new Vector2(body.x + 40f, body.y + 55f), new Vector2(body.xMax - 40f, body.y + 55f)]); break;
            case Kind.Wall: at.AddRange([new Vector2(body.x + 50f, body.y + 50f), new Vector2(body.xMax - 50f, body.y + 50f)]); break;
            case Kind.Gate: at.AddRange([new Vector2(body.x + 30f, body.y + 40f), new Vector2(body.xMax - 30f, body.y + 40f)]); break;
        }
        foreach (Vector2 p in at) k.RoundedRect(new Rect(p.x - 14f, p.y - 20f, 28f, 40f), 14f, glass, line);
    }

    private static void Banner(ArtKit k, Vector2 top, Color color, ShapeStyle line)
        => k.Polygon([new Vector2(top.x - 18f, top.y), new Vector2(top.x + 18f, top.y), new Vector2(top.x + 18f, top.y + 56f),
            new Vector2(top.x, top.y + 44f), new Vector2(top.x - 18f, top.y + 56f)], 3f, color, line with { OutlineWidth = 4f });

    private static void Flag(ArtKit k, Vector2 tip, ShapeStyle line)
    {
        // The pole is 46 long unless that would leave the picture: on the tall tower the peak is
        // at 23.5, so the top is held at 6 and the pole is shorter.
        float top = Math.Max(6f, tip.y - 46f);
        k.Line([new Vector2(tip.x, tip.y + 4f), new Vector2(tip.x, top)], 5f, Palette.Outline);
        k.Polygon([new Vector2(tip.x + 2f, top), new Vector2(tip.x + 40f, top + 10f), new Vector2(tip.x + 2f, top + 22f)], 3f, Palette.Gold, line with { OutlineWidth = 4f });
    }

    /// <summary>
    /// Sky, clouds, then land, which covers the sky below its uneven horizon. Positions are shares
    /// of the picture's size, so another size keeps the layout.
    /// </summary>
    private static void DrawGround(ArtKit k, Theme theme)
    {
        k.RoundedRect(new Rect(0f, 0f, k.Width, k.Height), 0f, Fill.Vertical(theme.SkyTop, theme.SkyBottom), ShapeStyle.Plain);
        k.Blob(new Vector2(k.Width * 0.25f, k.Height * 0.12f), 50f, 0.2f, 5, 3, Palette.Cloud.WithAlpha(0.9f), ShapeStyle.Plain);
        k.Blob(new Vector2(k.Width * 0.78f, k.Height * 0.2f), 40f, 0.2f, 5, 7, Palette.Cloud.WithAlpha(0.8f), ShapeStyle.Plain);
        k.SmoothShape([new Vector2(0f, k.Height * 0.42f), new Vector2(k.Width * 0.3f, k.Height * 0.36f), new Vector2(k.Width * 0.7f, k.Height * 0.4f),
            new Vector2(k.Width, k.Height * 0.35f), new Vector2(k.Width, k.Height), new Vector2(0f, k.Height)], Fill.Vertical(theme.GroundTop, theme.Ground),
            ShapeStyle.Flat with { OutlineWidth = 5f });
    }

    private static void DrawHammer(ArtKit k)
    {
        ShapeStyle line = ShapeStyle.Cartoon with { OutlineWidth = 6f };
        // The handle comes first, so the head hides its upper end, from y 60 to 76.
        k.RoundedRect(new Rect(90f, 60f, 22f, 130f), 8f, Fill.Vertical(Palette.WoodLight, Palette.Wood), line);
        k.RoundedRect(new Rect(40f, 20f, 122f, 56f), 12f, Fill.Vertical(Palette.Lighten(Palette.Stone, 0.3f), Palette.StoneDark), line);
    }

    private static void DrawSmoke(ArtKit k)
    {
        Color puff = Palette.Cloud.WithAlpha(0.9f);
        ShapeStyle soft = ShapeStyle.Flat with { OutlineWidth = 4f, Outline = Palette.Stone };
        k.Circle(new Vector2(70f, 100f), 46f, puff, soft);
        k.Circle(new Vector2(170f, 100f), 46f, puff, soft);
        // The larger middle puff comes last, over the inner edges of the other two, so the three
        // read as one cloud.
        k.Circle(new Vector2(120f, 70f), 56f, puff, soft);
    }
}
