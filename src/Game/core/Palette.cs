/// <summary>
/// The game's shared colours. Every drawing picks from here so screens and levels read as one world:
/// sky blues and warm wood for levels; gold, coral and leaf green for buttons; the liquids; a dark outline.
/// </summary>
public static class Palette
{
    public static readonly Color SkyTop = Hex(0x4FB4F0);
    public static readonly Color Sky = Hex(0x7CCBF5);
    public static readonly Color SkyBottom = Hex(0xBDE8FB);
    public static readonly Color Cloud = Hex(0xF4FBFF);

    public static readonly Color Wood = Hex(0xC98A4B);
    public static readonly Color WoodLight = Hex(0xE3A965);
    public static readonly Color WoodDark = Hex(0x8E5A2C);

    public static readonly Color Gold = Hex(0xFFC534);
    public static readonly Color GoldDark = Hex(0xE09112);
    public static readonly Color Coral = Hex(0xFF6F61);
    public static readonly Color CoralDark = Hex(0xD9443A);
    public static readonly Color Leaf = Hex(0x6CCB4A);
    public static readonly Color LeafDark = Hex(0x3E9A2E);

    public static readonly Color Water = Hex(0x3E8EF0);
    public static readonly Color Lava = Hex(0xFF5A1F);
    public static readonly Color Ice = Hex(0x8FEAF7);
    public static readonly Color Gas = Hex(0x9BE04A);
    public static readonly Color Stone = Hex(0x8C939C);
    public static readonly Color StoneDark = Hex(0x5E646C);

    public static readonly Color Cream = Hex(0xFFF6E3);
    public static readonly Color White = Hex(0xFFFFFF);
    /// <summary>The outline every shape is drawn with, and the shadow under raised ones: the art kit's own.</summary>
    public static readonly Color Outline = ArtDefaults.Outline;
    public static readonly Color Shadow = ArtDefaults.Shadow;

    /// <summary>The colour moved toward white by <paramref name="amount"/> (0..1), alpha kept.</summary>
    public static Color Lighten(Color c, float amount) => Color.Lerp(c, new Color(1f, 1f, 1f, c.a), amount);

    /// <summary>The colour moved toward the outline colour by <paramref name="amount"/> (0..1), alpha kept.</summary>
    public static Color Darken(Color c, float amount) => Color.Lerp(c, new Color(Outline.r, Outline.g, Outline.b, c.a), amount);

    private static Color Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
