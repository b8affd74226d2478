/*
 * Puts a goblin picture into the sprite catalogue under a fixed name, drawn from code rather than
 * read from an image. `Register` hands the catalogue the size, the pivot and the drawing method,
 * and has to run before a scene looks the name up.
 */
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>A plain drawing of a goblin, standing in for an enemy in the device showcases until enemies have their skeletons.</summary>
public static class DeviceShowcaseArt
{
    public const string Goblin = "showcase/goblin";

    private static readonly Color Skin = Color.Hex("#7BC96F");
    private static readonly Color Tunic = Color.Hex("#A0673B");

    /// <summary>
    /// The pivot is the middle of the bottom edge, so an object's position is the point the goblin
    /// stands on.
    /// </summary>
    public static void Register() => SpriteCatalog.Register(Goblin, 80, 116, DrawGoblin, pivot: new Vector2(0.5f, 0f));

    private static void DrawGoblin(ArtKit art)
    {
        // Later shapes cover earlier ones and y grows downwards: the body (56 to 102) hides the
        // tops of these two blocks (from 98).
        art.RoundedRect(new Rect(22f, 98f, 12f, 16f), 5f, Palette.Darken(Tunic, 0.3f));
        art.RoundedRect(new Rect(46f, 98f, 12f, 16f), 5f, Palette.Darken(Tunic, 0.3f));
        art.RoundedRect(new Rect(16f, 56f, 48f, 46f), 16f, Fill.Vertical(Palette.Lighten(Tunic, 0.2f), Tunic));
        art.Polygon([new Vector2(4f, 28f), new Vector2(18f, 22f), new Vector2(14f, 36f)], 3f, Skin);
        art.Polygon([new Vector2(76f, 28f), new Vector2(62f, 22f), new Vector2(66f, 36f)], 3f, Skin);
        art.Circle(new Vector2(40f, 34f), 26f, Fill.Vertical(Palette.Lighten(Skin, 0.25f), Palette.Darken(Skin, 0.15f)));
        art.Circle(new Vector2(31f, 31f), 7f, Palette.White);
        art.Circle(new Vector2(50f, 31f), 7f, Palette.White);
        art.Circle(new Vector2(33f, 32f), 3.2f, Palette.Outline, ShapeStyle.Plain);
        art.Circle(new Vector2(48f, 32f), 3.2f, Palette.Outline, ShapeStyle.Plain);
        art.Line([new Vector2(30f, 47f), new Vector2(40f, 51f), new Vector2(50f, 47f)], 2.4f, Palette.Outline, ShapeStyle.Plain, smooth: true);
    }
}
