using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

/// <summary>The main series' own level objects, drawn with the game's pictures.</summary>
static class SeriesPrefabs
{
    /// <summary>How wide and tall a room item stands in a level, whatever its size in the room.</summary>
    private const float ItemFit = 0.9f;

    /// <summary>
    /// Room 1's item <paramref name="item"/> standing at <paramref name="at"/>, shown as its picture in the room
    /// (scaled down to fit a small box on the floor), with the chest that stands in for it once owned.
    /// </summary>
    public static TemplateNode RoomItem(Vector2 at, int item)
    {
        RoomItemDesign design = RoomDesigns.All[0].Items[item];
        bool swatch = design.Kind is RoomItemKind.Wall or RoomItemKind.Floor;
        float w = swatch ? 2.8f : design.Width / 100f, h = swatch ? 2.8f : design.Height / 100f;
        float scale = ItemFit / MathF.Max(w, h);
        return Prefabs.RoomItem(at, 0, item)
            .Child(new TemplateNode("Picture").At(0f, h * scale / 2f).Scale(scale, scale)
                .With("SpriteRenderer", ("sprite", Asset(RoomArt.ItemSprite(RoomArt.CodeOf(0, item)))), ("sortingOrder", 35)));
    }
}
