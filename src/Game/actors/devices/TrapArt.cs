/*
 * Paints the hazard and device sprites in code and files each one in SpriteCatalog under a text
 * key. The runtime calls Register through the module initializer, so no game code has to call it.
 * Register passes a key, a canvas size in pixels and a drawing delegate, which is a lambda for
 * simple pictures and a private Draw method for the rest. The drawings use absolute pixel
 * positions with y growing downward, so a canvas size and the numbers in its drawing must change
 * together. Later shapes cover earlier ones, which makes the order of calls inside a drawing part
 * of the picture.
 */
using System.Runtime.CompilerServices;

/// <summary>
/// The drawings of the level's dangers and their devices: the saw, the arrow trap and its arrows, the enemy
/// arrow, the fireball and its burst, bombs and mines, the mine lever, portals, the moving platform, meat,
/// stones and the summer token. Registered when the game's code loads, so level files can name them.
/// </summary>
public static class TrapArt
{
    /// <summary>
    /// These texts are the catalog keys. Level files hold them as plain text, so changing a value
    /// breaks those levels without a compile error.
    /// </summary>
    public const string Saw = "actors/saw";
    public const string ArrowTrap = "actors/arrow-trap";
    public const string TrapArrowShaft = "actors/trap-arrow";
    public const string EnemyArrow = "actors/enemy-arrow";
    public const string Fireball = "actors/fireball";
    public const string Burst = "actors/burst";
    public const string Bomb = "actors/bomb";
    public const string Mine = "actors/mine";
    public const string LeverBase = "actors/lever-base";
    public const string LeverHandle = "actors/lever-handle";
    public const string PortalBlue = "actors/portal-blue";
    public const string PortalOrange = "actors/portal-orange";
    public const string Platform = "actors/platform";
    public const string Meat = "actors/meat";
    public const string Stone = "actors/stone";
    public const string BigStone = "actors/big-stone";
    public const string Tape = "actors/summer-tape";
    public const string Stun = "actors/stun";
    public const string Cord = "actors/cord";

    /// <summary>
    /// Light and dark ends of the metal shading shared by the saw, arrow heads, mine, lever handle
    /// and platform frame; a change here recolours them together.
    /// </summary>
    private static readonly Color Steel = Color.Hex("#C9D3DE");
    private static readonly Color SteelDark = Color.Hex("#7D8794");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    /// <summary>
    /// The language accepts only a static, parameterless, non-generic void method here, and it must
    /// be internal or public, so Register cannot be made private.
    /// </summary>
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        SpriteCatalog.Register(Saw, 128, 128, DrawSaw);
        SpriteCatalog.Register(ArrowTrap, 100, 100, DrawArrowTrap);
        // Both arrows share one drawing and differ only in shaft and feather colours. World size
        // is pixels divided by pixelsPerUnit: 96 by 24 at 160 gives 0.6 by 0.15 units.
        SpriteCatalog.Register(TrapArrowShaft, 96, 24, art => DrawArrow(art, Palette.WoodLight, Color.Hex("#E84A5F")), pixelsPerUnit: 160f);
        SpriteCatalog.Register(EnemyArrow, 96, 24, art => DrawArrow(art, Palette.Wood, Color.Hex("#F5F5F5")), pixelsPerUnit: 160f);
        SpriteCatalog.Register(Fireball, 80, 56, DrawFireball);
        SpriteCatalog.Register(Burst, 96, 96, art => art.Star(art.Center, 44f, 20f, 9,
            Fill.Radial(art.Center, 44f, Palette.Gold, Palette.Lava)));
        SpriteCatalog.Register(Bomb, 96, 110, DrawBomb);
        SpriteCatalog.Register(Mine, 100, 70, DrawMine);
        SpriteCatalog.Register(LeverBase, 100, 50, art => art.RoundedRect(new Rect(4f, 10f, 92f, 36f), 10f, Fill.Vertical(Palette.Stone, Palette.StoneDark)));
        SpriteCatalog.Register(LeverHandle, 30, 100, DrawLeverHandle);
        SpriteCatalog.Register(PortalBlue, 80, 140, art => DrawPortal(art, Color.Hex("#5AD1FF"), Color.Hex("#2A5BD8")));
        SpriteCatalog.Register(PortalOrange, 80, 140, art => DrawPortal(art, Color.Hex("#FFC27A"), Color.Hex("#E8590C")));
        // The border keeps 30 pixels at the left and right unstretched, leaving 128 - 60 = 68 in
        // the middle to stretch. The rounded corners end by x = 11, well inside the fixed part.
        SpriteCatalog.Register(Platform, 128, 48, DrawPlatform, border: new Vector4(30f, 0f, 30f, 0f));
        SpriteCatalog.Register(Meat, 96, 64, DrawMeat, pixelsPerUnit: 160f);
        SpriteCatalog.Register(Stone, 96, 96, art => art.Blob(art.Center, 40f, 0.12f, 7, 3,
            Fill.Radial(new Vector2(38f, 36f), 50f, Palette.Lighten(Palette.Stone, 0.3f), Palette.StoneDark)));
        SpriteCatalog.Register(BigStone, 128, 128, art => art.Blob(art.Center, 56f, 0.1f, 8, 9,
            Fill.Radial(new Vector2(50f, 46f), 70f, Palette.Lighten(Palette.Stone, 0.25f), Palette.StoneDark)));
        // The picture is a five-pointed gold star, whatever the key suggests; 64 pixels at 160 per
        // unit make it 0.4 units wide.
        SpriteCatalog.Register(Tape, 64, 64, art => art.Star(art.Center, 28f, 13f, 5, Fill.Vertical(Palette.Gold, Palette.GoldDark)), pixelsPerUnit: 160f);
        SpriteCatalog.Register(Stun, 96, 48, DrawStun);
        // The cord stretches along its height: 8 pixels at the top and bottom stay fixed, enough
        // for the rounded ends, which start 2 pixels in and have a radius of 5.
        SpriteCatalog.Register(Cord, 16, 64, art => art.RoundedRect(new Rect(3f, 2f, 10f, 60f), 5f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark), ShapeStyle.Plain),
            border: new Vector4(0f, 8f, 0f, 8f));
    }

    /// <summary>A steel disc with hooked teeth round its rim and a bolt in the middle.</summary>
    private static void DrawSaw(ArtKit art)
    {
        var teeth = new List<Vector2>();
        const int count = 14;
        for (int i = 0; i < count; i++)
        {
            // Each tooth spans 360 / 14, about 25.7 degrees. Its tip sits 55% of the way along,
            // about 14.1 degrees after the valley, so the front edge is longer than the back one
            // and the teeth lean.
            float a0 = i * MathF.Tau / count, a1 = a0 + MathF.Tau / count * 0.55f;
            teeth.Add(art.Center + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 50f);
            // Valleys lie at radius 50 and tips at 61; half the canvas is 64, which leaves 3
            // pixels for the outline.
            teeth.Add(art.Center + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 61f);
        }
        art.Polygon(teeth, 2f, Fill.Radial(new Vector2(50f, 48f), 64f, Palette.White, SteelDark));
        art.Circle(art.Center, 34f, Fill.Radial(new Vector2(54f, 52f), 40f, Steel, SteelDark), ShapeStyle.Plain);
        art.Circle(art.Center, 12f, Fill.Vertical(Palette.Stone, Palette.StoneDark));
        art.Glint(new Vector2(46f, 44f), 6f);
    }

    /// <summary>A wooden box with three dark holes on its left face, banded in iron.</summary>
    private static void DrawArrowTrap(ArtKit art)
    {
        art.RoundedRect(new Rect(6f, 8f, 88f, 84f), 10f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark));
        art.RoundedRect(new Rect(6f, 20f, 88f, 10f), 3f, SteelDark, ShapeStyle.Plain);
        art.RoundedRect(new Rect(6f, 70f, 88f, 10f), 3f, SteelDark, ShapeStyle.Plain);
        // The holes cover y 34 to 66, between the bands that end at 30 and start at 70, with 4
        // pixels of wood between neighbours.
        foreach (float y in new[] { 38f, 50f, 62f }) art.Ellipse(new Rect(10f, y - 4f, 18f, 8f), Palette.Outline, ShapeStyle.Flat);
        art.Circle(new Vector2(70f, 50f), 9f, Color.Hex("#E84A5F"));
    }

    /// <summary>An arrow pointing right: a shaft, a steel head and feathers.</summary>
    private static void DrawArrow(ArtKit art, Color shaft, Color feathers)
    {
        art.RoundedRect(new Rect(14f, 9f, 64f, 6f), 3f, shaft, ShapeStyle.Flat);
        // The head starts at x = 70 while the shaft runs on to 78, so the overlap hides the
        // shaft's rounded end.
        art.Polygon([new(70f, 2f), new(94f, 12f), new(70f, 22f)], 2f, Fill.Vertical(Steel, SteelDark), ShapeStyle.Flat);
        art.Polygon([new(2f, 2f), new(22f, 8f), new(22f, 16f), new(2f, 22f), new(10f, 12f)], 2f, feathers, ShapeStyle.Flat);
    }

    /// <summary>A fireball flying right: a bright core and a flickering tail.</summary>
    private static void DrawFireball(ArtKit art)
    {
        // The tail fades in from left to right and is drawn first. Its right-hand points at x = 44
        // lie about 21.5 pixels from the ball's centre, just inside the radius of 22, so the ball
        // covers them.
        art.Polygon([new(4f, 28f), new(30f, 6f), new(24f, 18f), new(44f, 8f), new(36f, 26f), new(44f, 48f), new(24f, 38f), new(30f, 50f)], 6f,
            Fill.Linear(new Vector2(0f, 28f), new Vector2(44f, 28f), Palette.Lava.WithAlpha(0.4f), Palette.Lava), ShapeStyle.Plain);
        art.Circle(new Vector2(52f, 28f), 22f, Fill.Radial(new Vector2(56f, 24f), 24f, Color.Hex("#FFF3B0"), Palette.Lava));
    }

    /// <summary>A round black bomb with a shine, a brass cap and a lit fuse.</summary>
    private static void DrawBomb(ArtKit art)
    {
        art.Circle(new Vector2(48f, 66f), 40f, Fill.Radial(new Vector2(36f, 54f), 48f, Color.Hex("#5A5470"), Palette.Outline));
        // The body's top is at y = 26 and the cap reaches down to 32, so the two join without a
        // gap. The fuse then starts on the cap's top edge at y = 18.
        art.RoundedRect(new Rect(38f, 18f, 20f, 14f), 4f, Fill.Vertical(Palette.Gold, Palette.GoldDark));
        art.Line([new Vector2(48f, 18f), new Vector2(56f, 8f), new Vector2(66f, 10f)], 4f, Palette.WoodDark, smooth: true);
        art.Star(new Vector2(68f, 10f), 9f, 4f, 6, Palette.Gold, ShapeStyle.Flat);
        art.Glint(new Vector2(34f, 52f), 8f);
    }

    /// <summary>A flat iron mine with a red light and studs.</summary>
    private static void DrawMine(ArtKit art)
    {
        art.Ellipse(new Rect(6f, 24f, 88f, 40f), Fill.Vertical(Steel, SteelDark));
        // The light reaches y = 28, 4 pixels into the body, and is drawn after it so that it seems
        // to stand on top.
        art.RoundedRect(new Rect(38f, 8f, 24f, 20f), 6f, Fill.Vertical(Color.Hex("#FF6B6B"), Palette.CoralDark));
        foreach (float x in new[] { 20f, 50f, 80f }) art.Circle(new Vector2(x, 46f), 5f, SteelDark, ShapeStyle.Plain);
        art.Glint(new Vector2(44f, 14f), 4f);
    }

    private static void DrawLeverHandle(ArtKit art)
    {
        art.RoundedRect(new Rect(11f, 20f, 8f, 76f), 4f, Fill.Vertical(Steel, SteelDark));
        // The knob shares the rod's centre line at x = 15 and reaches down to y = 29, covering the
        // rod's top end at 20.
        art.Circle(new Vector2(15f, 16f), 13f, Fill.Radial(new Vector2(12f, 12f), 14f, Color.Hex("#FF8A7A"), Palette.CoralDark));
    }

    /// <summary>An upright oval of swirling light inside a stone rim.</summary>
    private static void DrawPortal(ArtKit art, Color inner, Color outer)
    {
        // The three ovals share the centre (40, 70) and are painted from the outside in; each must
        // stay smaller than the last or it would hide the one beneath.
        art.Ellipse(new Rect(4f, 4f, 72f, 132f), Fill.Vertical(Palette.Stone, Palette.StoneDark));
        art.Ellipse(new Rect(14f, 14f, 52f, 112f), Fill.Radial(new Vector2(40f, 70f), 60f, Palette.White, outer), ShapeStyle.Plain);
        // Only this oval uses the inner colour. It thins from 0.9 alpha to 0.2 at its edge,
        // letting the white glow below show through.
        art.Ellipse(new Rect(24f, 32f, 32f, 76f), Fill.Radial(new Vector2(40f, 70f), 38f, inner.WithAlpha(0.9f), outer.WithAlpha(0.2f)), ShapeStyle.Flat);
        art.Glint(new Vector2(30f, 40f), 5f);
    }

    /// <summary>A slab of wood on an iron frame; it stretches along its length.</summary>
    private static void DrawPlatform(ArtKit art)
    {
        // Shading runs only from top to bottom, so stretching the middle does not distort it. A
        // detail drawn between x = 30 and 98 would be stretched with the platform.
        art.RoundedRect(new Rect(3f, 6f, 122f, 24f), 8f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark));
        art.RoundedRect(new Rect(3f, 28f, 122f, 12f), 5f, Fill.Vertical(Steel, SteelDark));
    }

    /// <summary>A joint of meat on the bone.</summary>
    private static void DrawMeat(ArtKit art)
    {
        art.RoundedRect(new Rect(56f, 26f, 30f, 10f), 5f, Palette.Cream);
        art.Circle(new Vector2(86f, 24f), 7f, Palette.Cream);
        art.Circle(new Vector2(86f, 38f), 7f, Palette.Cream);
        // Drawn after the bone, whose left end at x = 56 disappears under the meat's edge at 66.
        art.Ellipse(new Rect(4f, 8f, 62f, 48f), Fill.Radial(new Vector2(26f, 24f), 40f, Color.Hex("#E8735A"), Color.Hex("#A93226")));
        art.Ellipse(new Rect(16f, 18f, 30f, 16f), Color.Hex("#F5B7A5"), ShapeStyle.Plain);
    }

    /// <summary>Stars wheeling over a stunned head.</summary>
    private static void DrawStun(ArtKit art)
    {
        // The clear fill leaves only the outline, a ring for the stars to sit on; highlight and
        // shade are off so that nothing is painted inside it.
        art.Ellipse(new Rect(6f, 14f, 84f, 24f), Color.clear, new ShapeStyle { Highlight = false, Shade = false, OutlineWidth = 3f });
        foreach ((float x, float y) in new[] { (16f, 26f), (48f, 14f), (80f, 28f) }) art.Star(new Vector2(x, y), 12f, 5f, 5, Palette.Gold);
    }
}
