using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>The drawings of the physics showcase: a soft water drop, a tank plank, a rope peg and a stone.</summary>
public static class PhysicsShowcaseArt
{
    public const string Drop = "physics/drop";
    public const string Plank = "physics/plank";
    public const string Peg = "physics/peg";
    public const string Stone = "physics/stone";
    public const string Knot = "physics/knot";
    public const string Glass = "physics/glass";

    public static void Register()
    {
        // A drop is much larger than its collider and fades out, so neighbours melt into one body of water.
        SpriteCatalog.Register(Drop, 64, 64, art => art.Circle(new Vector2(32f, 32f), 31f,
            Fill.Radial(new Vector2(32f, 32f), 31f, Palette.Water.WithAlpha(0.95f), Palette.Water.WithAlpha(0f)), ShapeStyle.Plain));
        SpriteCatalog.Register(Plank, 96, 96, art => art.RoundedRect(new Rect(4f, 4f, 88f, 88f), 14f,
            Fill.Vertical(Palette.WoodLight, Palette.Wood), ShapeStyle.Cartoon), border: new Vector4(24f, 24f, 24f, 24f));
        SpriteCatalog.Register(Peg, 64, 64, art => art.Circle(new Vector2(32f, 32f), 24f, Fill.Vertical(Palette.Gold, Palette.GoldDark), ShapeStyle.Cartoon));
        SpriteCatalog.Register(Glass, 96, 96, art => art.RoundedRect(new Rect(2f, 2f, 92f, 92f), 12f,
            Fill.Vertical(Palette.Cream.WithAlpha(0.92f), Palette.Ice.WithAlpha(0.85f)), ShapeStyle.Plain), border: new Vector4(20f, 20f, 20f, 20f));
        SpriteCatalog.Register(Knot, 32, 32, art => art.Circle(new Vector2(16f, 16f), 11f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark), ShapeStyle.Flat));
        SpriteCatalog.Register(Stone, 128, 128, art => art.Blob(new Vector2(64f, 64f), 54f, 0.12f, 7, 3,
            Fill.Vertical(Palette.Stone, Palette.StoneDark), ShapeStyle.Cartoon));
    }
}
