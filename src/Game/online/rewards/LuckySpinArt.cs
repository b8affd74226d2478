using SkiaSharp;

/// <summary>
/// The lucky wheel's pictures: the wheel of eight coloured slots in a gold rim with its pegs, the hub, the
/// pointer that hangs over the top, the wooden stand and the skin prize's shirt. The wheel is drawn at the
/// design size, so its pegs sit where the physics puts them.
/// </summary>
public static class LuckySpinArt
{
    public const string Wheel = "spin/wheel";
    public const string Hub = "spin/hub";
    public const string Pointer = "spin/pointer";
    public const string Stand = "spin/stand";
    public const string Shirt = "spin/shirt";

    public const int WheelSize = 880;
    public const float RimOuter = 432f, RimInner = 376f;
    /// <summary>The pointer's picture and where its hinge sits in it, from the top left.</summary>
    public const int PointerWidth = 140, PointerHeight = 220;
    public static readonly Vector2 PointerHinge = new(70f, 52f);

    private static readonly Color[] SlotColors = [Palette.Coral, Palette.Gold, Palette.Leaf, Palette.Water];
    private static ShapeStyle Heavy => ShapeStyle.Cartoon with { OutlineWidth = 6f };

    public static void Register()
    {
        SpriteCatalog.Register(Wheel, WheelSize, WheelSize, DrawWheel);
        SpriteCatalog.Register(Hub, 210, 210, DrawHub);
        SpriteCatalog.Register(Pointer, PointerWidth, PointerHeight, DrawPointer);
        SpriteCatalog.Register(Stand, 560, 300, DrawStand);
        SpriteCatalog.Register(Shirt, 130, 120, DrawShirt);
    }

    /// <summary>A point at <paramref name="degrees"/> (counter-clockwise from the right, as on screen) and radius about the centre.</summary>
    private static Vector2 At(ArtKit k, float degrees, float radius)
    {
        float a = degrees * Mathf.Deg2Rad;
        return k.Center + new Vector2(Mathf.Cos(a) * radius, -Mathf.Sin(a) * radius);
    }

    private static void DrawWheel(ArtKit k)
    {
        k.Circle(k.Center + new Vector2(0f, 10f), RimOuter, Palette.Shadow, ShapeStyle.Plain);
        k.Circle(k.Center, RimOuter, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), Heavy);
        // Slot i spans 90 − 45i down to 45 − 45i degrees, clockwise from the top.
        for (int i = 0; i < 8; i++)
        {
            using var slot = new SKPath();
            SKPoint c = new(k.Center.x, k.Center.y);
            slot.MoveTo(c);
            var oval = new SKRect(c.X - RimInner, c.Y - RimInner, c.X + RimInner, c.Y + RimInner);
            // Skia measures clockwise from the right with y down: screen angle a is Skia angle −a.
            slot.ArcTo(oval, -(90f - 45f * i), 45f, false);
            slot.Close();
            Color color = SlotColors[i % SlotColors.Length];
            k.Shape(slot, Fill.Radial(k.Center, RimInner, Palette.Lighten(color, 0.45f), color), ShapeStyle.Plain);
        }
        for (int i = 0; i < 8; i++)
            k.Line([k.Center, At(k, 90f - 45f * i, RimInner)], 7f, Palette.Cream, ShapeStyle.Plain);
        k.Circle(k.Center, RimInner, Palette.Outline.WithAlpha(0f), ShapeStyle.Flat with { OutlineWidth = 6f });
        // Small lamps between the pegs, then the pegs on the boundaries of the slots.
        for (int i = 0; i < 8; i++)
        {
            k.Circle(At(k, 67.5f - 45f * i, LuckySpinRig.PegRing), 9f, Palette.Cream, ShapeStyle.Flat with { OutlineWidth = 3f });
            Vector2 peg = At(k, 90f - 45f * i, LuckySpinRig.PegRing);
            k.Circle(peg, LuckySpinRig.PegRadius, Fill.Vertical(Palette.White, Palette.Lighten(Palette.Stone, 0.3f)), ShapeStyle.Cartoon with { OutlineWidth = 4f });
        }
    }

    private static void DrawHub(ArtKit k)
    {
        k.Circle(k.Center + new Vector2(0f, 6f), 92f, Palette.Shadow, ShapeStyle.Plain);
        k.Circle(k.Center, 92f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.25f), Palette.CoralDark), Heavy);
        k.Circle(k.Center, 64f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), Heavy);
        k.Star(k.Center, 44f, 20f, 5, Palette.White.WithAlpha(0.9f), ShapeStyle.Plain);
        k.Glint(k.Center + new Vector2(-30f, -34f), 9f);
    }

    /// <summary>A coral flapper that hangs point down from a gold hinge.</summary>
    private static void DrawPointer(ArtKit k)
    {
        float tip = PointerHinge.y + LuckySpinRig.TipDistance + LuckySpinRig.TipRadius + 6f;
        var blade = new Vector2[] { new(PointerHinge.x - 46f, PointerHinge.y), new(PointerHinge.x + 46f, PointerHinge.y), new(PointerHinge.x, tip) };
        k.Polygon(blade, 14f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.3f), Palette.CoralDark), Heavy with { Shadow = true });
        k.Circle(PointerHinge, 34f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), Heavy);
        k.Circle(PointerHinge, 11f, Palette.Outline, ShapeStyle.Plain);
        k.Glint(PointerHinge + new Vector2(-12f, -13f), 5f);
    }

    /// <summary>Two wooden legs on a plank, behind the lower half of the wheel.</summary>
    private static void DrawStand(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        k.Polygon([new(w * 0.5f - 40f, 0f), new(w * 0.5f - 10f, 0f), new(w * 0.5f - 150f, h - 60f), new(w * 0.5f - 210f, h - 60f)], 10f,
            Fill.Vertical(Palette.WoodLight, Palette.Wood), Heavy);
        k.Polygon([new(w * 0.5f + 10f, 0f), new(w * 0.5f + 40f, 0f), new(w * 0.5f + 210f, h - 60f), new(w * 0.5f + 150f, h - 60f)], 10f,
            Fill.Vertical(Palette.WoodLight, Palette.Wood), Heavy);
        k.RoundedRect(new Rect(20f, h - 80f, w - 40f, 64f), 24f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark), Heavy with { Shadow = true });
    }

    /// <summary>A purple shirt with a star: the prize of a new hero skin.</summary>
    private static void DrawShirt(ArtKit k)
    {
        var shirt = new Vector2[]
        {
            new(42f, 10f), new(88f, 10f), new(124f, 38f), new(108f, 62f), new(96f, 54f), new(96f, 112f), new(34f, 112f), new(34f, 54f), new(22f, 62f), new(6f, 38f),
        };
        Color purple = Color.Hex("#8E6BE0");
        k.Polygon(shirt, 8f, Fill.Vertical(Palette.Lighten(purple, 0.3f), Palette.Darken(purple, 0.15f)), Heavy);
        k.Star(new Vector2(65f, 70f), 24f, 11f, 5, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.4f), Palette.Gold), ShapeStyle.Flat with { OutlineWidth = 4f });
    }
}
