/*
 * Registers the sprites of a game interface in the sprite catalog, each under a fixed name with
 * its pixel size and a callback that paints it. Pieces meant to stretch also pass a border, the
 * margin that nine-slicing keeps unscaled; backdrop, ring, check, coin and gem pass none and scale
 * as a whole. Register has to run before a sprite is looked up by one of these names.
 */
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>The nine-sliced panels, buttons and icons of the interface showcase, drawn once with the art kit.</summary>
public static class InterfaceShowcaseArt
{
    public const string Backdrop = "ui-show/backdrop";
    public const string Panel = "ui-show/panel";
    public const string Ribbon = "ui-show/ribbon";
    public const string Gold = "ui-show/button-gold";
    public const string Coral = "ui-show/button-coral";
    public const string Leaf = "ui-show/button-leaf";
    public const string Slot = "ui-show/slot";
    public const string Row = "ui-show/row";
    public const string Ring = "ui-show/ring";
    public const string Bar = "ui-show/bar";
    public const string Box = "ui-show/box";
    public const string Check = "ui-show/check";
    public const string Coin = "ui-show/coin";
    public const string Gem = "ui-show/gem";

    /// <summary>
    /// Shared by the ribbon, slot and row. In the 100-pixel slot the corner curve ends at 5 + 24 =
    /// 29, inside the 34, so stretching touches only the straight middle 32 pixels.
    /// </summary>
    private static readonly Vector4 Border = new(34f, 34f, 34f, 34f);

    public static void Register()
    {
        // Square corners and a plain vertical gradient survive scaling, so a small 108 by 192
        // bitmap without a border is enough.
        SpriteCatalog.Register(Backdrop, 108, 192, art => art.RoundedRect(new Rect(0f, 0f, 108f, 192f), 0f,
            Fill.Vertical(Palette.SkyTop, Palette.SkyBottom), ShapeStyle.Plain));
        SpriteCatalog.Register(Panel, 120, 120, art => art.RoundedRect(new Rect(6f, 4f, 108f, 108f), 30f,
            Fill.Vertical(Palette.Cream, Palette.Lighten(Palette.WoodLight, 0.45f)), ShapeStyle.Raised), border: new Vector4(40f, 40f, 40f, 40f));
        SpriteCatalog.Register(Ribbon, 120, 100, art => art.RoundedRect(new Rect(6f, 6f, 108f, 84f), 26f,
            Fill.Vertical(Palette.Coral, Palette.CoralDark), ShapeStyle.Raised), border: Border);
        Button(Gold, Palette.Gold, Palette.GoldDark);
        Button(Coral, Palette.Coral, Palette.CoralDark);
        Button(Leaf, Palette.Leaf, Palette.LeafDark);
        SpriteCatalog.Register(Slot, 100, 100, art => art.RoundedRect(new Rect(5f, 5f, 90f, 90f), 24f,
            Fill.Vertical(Palette.White, Palette.Cream), ShapeStyle.Flat), border: Border);
        SpriteCatalog.Register(Row, 100, 100, art => art.RoundedRect(new Rect(5f, 5f, 90f, 90f), 24f,
            Fill.Vertical(Palette.Lighten(Palette.Sky, 0.55f), Palette.Lighten(Palette.Sky, 0.3f)), ShapeStyle.Flat), border: Border);
        // A filled disc, not a hollow ring; radius 72 around the centre at 80 leaves 8 pixels on
        // each side for the outline.
        SpriteCatalog.Register(Ring, 160, 160, art => art.Circle(new Vector2(80f, 80f), 72f, Fill.Vertical(Palette.Gold, Palette.GoldDark), ShapeStyle.Cartoon));
        // The bar is only 60 pixels high, so the 28s leave a 4-pixel strip to stretch, where a
        // pair of 30s would leave nothing.
        SpriteCatalog.Register(Bar, 100, 60, art => art.RoundedRect(new Rect(4f, 4f, 92f, 52f), 24f,
            Fill.Vertical(Palette.Leaf, Palette.LeafDark), ShapeStyle.Cartoon), border: new Vector4(30f, 28f, 30f, 28f));
        SpriteCatalog.Register(Box, 90, 90, art => art.RoundedRect(new Rect(6f, 6f, 78f, 78f), 20f,
            Fill.Vertical(Palette.White, Palette.Cream), ShapeStyle.Cartoon), border: new Vector4(30f, 30f, 30f, 30f));
        // Y grows downwards: the stroke drops from 48 to its lowest point at 66, then rises to 24.
        SpriteCatalog.Register(Check, 90, 90, art => art.Line(new[] { new Vector2(20f, 48f), new Vector2(38f, 66f), new Vector2(72f, 24f) },
            14f, Palette.Leaf, ShapeStyle.Cartoon));
        SpriteCatalog.Register(Coin, 100, 100, art =>
        {
            art.Circle(new Vector2(50f, 50f), 42f, Fill.Vertical(Palette.Gold, Palette.GoldDark), ShapeStyle.Cartoon);
            // Painted over the first disc with the gradient reversed, which sets the coin's face
            // off from its rim.
            art.Circle(new Vector2(50f, 50f), 26f, Fill.Vertical(Palette.GoldDark, Palette.Gold), ShapeStyle.Flat);
            art.Glint(new Vector2(36f, 32f), 9f);
        });
        SpriteCatalog.Register(Gem, 100, 100, art =>
        {
            art.Polygon(new[] { new Vector2(50f, 10f), new Vector2(88f, 40f), new Vector2(50f, 92f), new Vector2(12f, 40f) }, 6f,
                Fill.Vertical(Palette.Lighten(Palette.Ice, 0.2f), Palette.Water), ShapeStyle.Cartoon);
            art.Glint(new Vector2(40f, 34f), 8f);
        });
    }

    /// <summary>
    /// The gold, coral and leaf buttons differ only in colour. Sideways the corner ends at 6 + 34 =
    /// 40, within the 42 border.
    /// </summary>
    private static void Button(string name, Color top, Color bottom)
        => SpriteCatalog.Register(name, 120, 120, art => art.RoundedRect(new Rect(6f, 4f, 108f, 104f), 34f,
            Fill.Vertical(top, bottom), ShapeStyle.Raised), border: new Vector4(42f, 42f, 42f, 42f));
}
