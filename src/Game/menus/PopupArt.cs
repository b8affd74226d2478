/// <summary>The pictures of the menu's popups: hard-mode level tiles in their three looks and the room picker's cards.</summary>
public static class PopupArt
{
    public const string Level = "popup/level";
    public const string LevelCurrent = "popup/level-current";
    public const string LevelLocked = "popup/level-locked";
    public const string RoomCard = "popup/room-card";
    public const string RoomCardLocked = "popup/room-card-locked";

    public static void Register()
    {
        SpriteCatalog.Register(Level, 160, 170, k => Tile(k, Color.Hex("#7E6BD6"), glow: false));
        SpriteCatalog.Register(LevelCurrent, 160, 170, k => Tile(k, Palette.Leaf, glow: true));
        SpriteCatalog.Register(LevelLocked, 160, 170, k => Tile(k, Palette.Stone, glow: false));
        SpriteCatalog.Register(RoomCard, 260, 300, k => Card(k, Palette.Cream, Palette.Gold));
        SpriteCatalog.Register(RoomCardLocked, 260, 300, k => Card(k, Palette.Lighten(Palette.Stone, 0.5f), Palette.Stone));
    }

    private static void Tile(ArtKit k, Color color, bool glow)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 34f);
        if (glow) k.Circle(body.center, 80f, Fill.Radial(body.center, 80f, Palette.Gold.WithAlpha(0.7f), Palette.Gold.WithAlpha(0f)), ShapeStyle.Plain);
        k.RoundedRect(new Rect(body.x, body.y + 12f, body.width, body.height), 34f, Palette.Darken(color, 0.3f), ShapeStyle.Raised with { OutlineWidth = 6f, Highlight = false, Shade = false });
        k.RoundedRect(body, 34f, Fill.Vertical(Palette.Lighten(color, 0.35f), color), ShapeStyle.Cartoon with { OutlineWidth = 6f, Shade = false });
    }

    private static void Card(ArtKit k, Color face, Color rim)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 30f);
        k.RoundedRect(body, 36f, Fill.Vertical(Palette.Lighten(face, 0.3f), face), ShapeStyle.Raised with { OutlineWidth = 7f, ShadowOffset = 8f });
        k.RoundedRect(new Rect(body.x + 14f, body.y + 14f, body.width - 28f, body.height - 28f), 26f, Palette.White.WithAlpha(0f),
            new ShapeStyle { Outline = rim, OutlineWidth = 6f, Highlight = false, Shade = false });
    }
}
