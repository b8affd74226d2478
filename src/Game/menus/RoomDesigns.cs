/*
 * Holds the table of rooms that the rest of the menu reads by index: for each room its name, wall
 * and floor style with two colours each, and its items. Items puts the shared wall and floor
 * entries in front of the six pieces listed for a room, and WallPiece turns a row of numbers and
 * hex colours into one piece. RoomArt walks the finished array to register the pictures, and
 * PopupTemplates takes the names for its room cards from it. The data is built once, when the
 * class is first used, and its order carries meaning.
 */
using static RoomItemKind;

/// <summary>
/// The twelve rooms. Each keeps to a few places so the home screen's buttons never cover an item:
/// one big piece on the wall, one beside it, one big piece standing left, one tall piece standing
/// right, a rug under the hero and a small piece in front.
/// </summary>
public static class RoomDesigns
{
    /// <summary>
    /// Used for pieces on the floor as well as on the wall. x and y are the middle of the piece in
    /// design pixels, with y counted up from the bottom of the room: the living room's sofa at y
    /// 830, 300 high, spans 680 to 980, so its foot stands just below the floor line at 700. The
    /// size is also the size of the drawing. motif picks a variant and matters to windows,
    /// paintings and rugs; other kinds ignore it.
    /// </summary>
    private static RoomItemDesign WallPiece(RoomItemKind kind, float x, float y, int w, int h, string main, string accent, int motif = 0)
        => new(kind, x, y, w, h, Color.Hex(main), Color.Hex(accent), motif);

    /// <summary>
    /// The wall spans 700 to 1920, so it is 1220 high with its middle at 1310. One entry serves all
    /// rooms, since RoomArt paints walls from the RoomDesign's own style and colours; the white
    /// here is not used for that. This field and FloorItem must stay above All: static fields are
    /// initialised in the order they are written, and All already copies both into its arrays.
    /// </summary>
    private static readonly RoomItemDesign WallItem = new(RoomItemKind.Wall, 540f, 1310f, RoomDesign.RoomWidth, 1220, Color.white, Color.white);
    /// <summary>
    /// The floor spans 0 to 720, which is 20 above the floor line, so it overlaps the wall. Keep
    /// its size in step with the floor height that RoomArt works out.
    /// </summary>
    private static readonly RoomItemDesign FloorItem = new(Floor, 540f, 360f, RoomDesign.RoomWidth, 720, Color.white, Color.white);

    /// <summary>
    /// The wall and the floor must come first to match RoomDesign.WallIndex and FloorIndex, so the
    /// first listed piece is item 2 and the sixth is item 7. Nothing checks the count: with fewer
    /// than six pieces, RoomArt would read past the end of the array while registering.
    /// </summary>
    private static RoomItemDesign[] Items(params RoomItemDesign[] six) => [WallItem, FloorItem, .. six];

    /// <summary>
    /// The position in this array is the room's index, and the position in a room is the item's
    /// index; together they make the item code, so moving an entry changes which code shows it. In
    /// a room with HasLight the lamp has to be the last piece, because the light comes on with the
    /// last item. Living Room (index 0) and Study (index 5) have it, and their views Room1 and
    /// Room6 switch it on. Game Room also ends in a floor lamp but leaves HasLight off, so no light
    /// picture is listed for it.
    /// </summary>
    public static readonly RoomDesign[] All =
    [
        new("Living Room", WallStyle.Stripes, Color.Hex("#FFE3C2"), Color.Hex("#FFD09B"), FloorStyle.Planks, Color.Hex("#E3A965"), Color.Hex("#C98A4B"), Items(
            WallPiece(Window, 540f, 1340f, 400, 440, "#7CCBF5", "#FF6F61"),
            WallPiece(Sofa, 330f, 830f, 520, 300, "#FF6F61", "#FFC534"),
            WallPiece(Painting, 860f, 1420f, 230, 200, "#6CCB4A", "#FFC534"),
            WallPiece(Plant, 190f, 560f, 190, 320, "#6CCB4A", "#C98A4B"),
            WallPiece(Rug, 540f, 380f, 700, 220, "#3FB8AF", "#FFF6E3"),
            WallPiece(FloorLamp, 840f, 950f, 190, 540, "#FFC534", "#8E5A2C")), HasLight: true),
        new("Kitchen", WallStyle.Tiles, Color.Hex("#DDF6EC"), Color.Hex("#B9EBD8"), FloorStyle.Checker, Color.Hex("#FFF6E3"), Color.Hex("#FF6F61"), Items(
            WallPiece(Window, 540f, 1360f, 380, 400, "#7CCBF5", "#FFC534"),
            WallPiece(Fridge, 840f, 940f, 280, 520, "#F4FBFF", "#3FB8AF"),
            WallPiece(Stove, 330f, 830f, 360, 300, "#E8EDF2", "#FF5A1F"),
            WallPiece(Shelf, 260f, 1210f, 300, 200, "#C98A4B", "#FF6F61"),
            WallPiece(Table, 230f, 480f, 360, 230, "#E3A965", "#FFF6E3"),
            WallPiece(Clock, 820f, 1330f, 180, 180, "#FFC534", "#FFFFFF"))),
        new("Bedroom", WallStyle.Dots, Color.Hex("#E7DDFB"), Color.Hex("#CDBBF5"), FloorStyle.Carpet, Color.Hex("#B9A3E8"), Color.Hex("#A08BD6"), Items(
            WallPiece(Bed, 340f, 820f, 540, 330, "#7E6BD6", "#FFF6E3"),
            WallPiece(Wardrobe, 850f, 960f, 300, 560, "#C98A4B", "#FFC534"),
            WallPiece(Painting, 560f, 1330f, 320, 250, "#2F3E7A", "#FFE27A", 1),
            WallPiece(Mirror, 820f, 1400f, 190, 250, "#BDE8FB", "#FFC534"),
            WallPiece(Rug, 540f, 380f, 660, 210, "#FF7FB0", "#FFFFFF"),
            WallPiece(Plant, 880f, 560f, 180, 300, "#3E9A2E", "#FF6F61"))),
        new("Bathroom", WallStyle.Tiles, Color.Hex("#CFEFFF"), Color.Hex("#A6E0FA"), FloorStyle.Checker, Color.Hex("#FFFFFF"), Color.Hex("#7CCBF5"), Items(
            WallPiece(Bathtub, 350f, 820f, 540, 300, "#FFFFFF", "#FFC534"),
            WallPiece(Mirror, 560f, 1330f, 260, 330, "#BDE8FB", "#FF8FB8"),
            WallPiece(Plant, 190f, 560f, 180, 300, "#6CCB4A", "#FFFFFF"),
            WallPiece(Shelf, 830f, 1210f, 280, 200, "#FFFFFF", "#FF8FB8"),
            WallPiece(Rug, 540f, 380f, 520, 190, "#FF8FB8", "#FFFFFF"),
            WallPiece(Window, 840f, 1450f, 220, 260, "#7CCBF5", "#FFFFFF"))),
        new("Kids Room", WallStyle.Stars, Color.Hex("#FFF3B5"), Color.Hex("#FFD95C"), FloorStyle.Planks, Color.Hex("#F2C88F"), Color.Hex("#DDA764"), Items(
            WallPiece(Bed, 340f, 810f, 500, 300, "#3FB8AF", "#FFC534"),
            WallPiece(ToyChest, 820f, 800f, 330, 250, "#FF6F61", "#FFC534"),
            WallPiece(Globe, 880f, 560f, 190, 270, "#3E8EF0", "#6CCB4A"),
            WallPiece(Painting, 560f, 1330f, 300, 260, "#2F3E7A", "#FF6F61", 2),
            WallPiece(Rug, 540f, 380f, 600, 240, "#FF6F61", "#FFC534", 1),
            WallPiece(Shelf, 830f, 1230f, 280, 190, "#6CCB4A", "#3E8EF0"))),
        new("Study", WallStyle.WoodPanels, Color.Hex("#D9A36B"), Color.Hex("#B9824C"), FloorStyle.Parquet, Color.Hex("#A66A38"), Color.Hex("#8E5A2C"), Items(
            WallPiece(Bookshelf, 850f, 980f, 320, 580, "#8E5A2C", "#FF6F61"),
            WallPiece(Desk, 350f, 820f, 460, 300, "#A66A38", "#6CCB4A"),
            WallPiece(Armchair, 200f, 560f, 250, 280, "#3E9A2E", "#FFC534"),
            WallPiece(Globe, 880f, 560f, 180, 260, "#3E8EF0", "#FFC534"),
            WallPiece(Clock, 360f, 1320f, 200, 200, "#8E5A2C", "#FFF6E3"),
            WallPiece(Chandelier, 620f, 1560f, 360, 300, "#FFC534", "#FFF3B5")), HasLight: true),
        new("Music Room", WallStyle.Waves, Color.Hex("#E9D8FF"), Color.Hex("#C9A8FA"), FloorStyle.Planks, Color.Hex("#8E5A2C"), Color.Hex("#6E4325"), Items(
            WallPiece(Piano, 340f, 860f, 470, 380, "#2A2238", "#FFFFFF"),
            WallPiece(Painting, 560f, 1340f, 300, 240, "#FFF6E3", "#7E6BD6", 3),
            WallPiece(Plant, 880f, 560f, 190, 320, "#6CCB4A", "#7E6BD6"),
            WallPiece(Rug, 540f, 380f, 680, 220, "#7E6BD6", "#FFC534"),
            WallPiece(Window, 850f, 1400f, 240, 300, "#7CCBF5", "#7E6BD6"),
            WallPiece(Armchair, 840f, 830f, 260, 290, "#FF6F61", "#FFC534"))),
        new("Game Room", WallStyle.Diamonds, Color.Hex("#CBF1EE"), Color.Hex("#9FE3DD"), FloorStyle.Carpet, Color.Hex("#4A5E9E"), Color.Hex("#3C4E88"), Items(
            WallPiece(Tv, 560f, 1300f, 360, 260, "#2A2238", "#3E8EF0"),
            WallPiece(Sofa, 330f, 830f, 520, 300, "#3E8EF0", "#FFC534"),
            WallPiece(Aquarium, 840f, 860f, 300, 340, "#7CCBF5", "#FFC534"),
            WallPiece(Shelf, 240f, 1240f, 280, 190, "#FF6F61", "#6CCB4A"),
            WallPiece(Rug, 540f, 380f, 680, 220, "#FFC534", "#FF6F61", 1),
            WallPiece(FloorLamp, 860f, 1180f, 150, 420, "#FF6F61", "#2A2238"))),
        new("Dining Room", WallStyle.Stripes, Color.Hex("#DDF3C9"), Color.Hex("#C2E8A4"), FloorStyle.Checker, Color.Hex("#FFF6E3"), Color.Hex("#8E5A2C"), Items(
            WallPiece(Table, 330f, 820f, 520, 300, "#C98A4B", "#FFFFFF"),
            WallPiece(Chandelier, 540f, 1580f, 340, 280, "#FFC534", "#FFF3B5"),
            WallPiece(Wardrobe, 850f, 960f, 300, 540, "#8E5A2C", "#BDE8FB"),
            WallPiece(Painting, 300f, 1260f, 300, 240, "#FFC534", "#FF6F61", 4),
            WallPiece(Window, 590f, 1240f, 300, 360, "#7CCBF5", "#3E9A2E"),
            WallPiece(Plant, 180f, 540f, 190, 310, "#3E9A2E", "#FF6F61"))),
        new("Garden Room", WallStyle.Bricks, Color.Hex("#FFE9D6"), Color.Hex("#F2C4A0"), FloorStyle.Stone, Color.Hex("#C9CED6"), Color.Hex("#A9B0BA"), Items(
            WallPiece(Window, 540f, 1350f, 440, 460, "#7CCBF5", "#6CCB4A"),
            WallPiece(Plant, 200f, 860f, 240, 420, "#3E9A2E", "#C98A4B"),
            WallPiece(Armchair, 560f, 830f, 300, 280, "#6CCB4A", "#FFF6E3"),
            WallPiece(Rug, 540f, 380f, 640, 210, "#6CCB4A", "#FFF6E3", 1),
            WallPiece(Plant, 880f, 860f, 220, 400, "#6CCB4A", "#FF6F61"),
            WallPiece(Clock, 860f, 1420f, 170, 170, "#3E9A2E", "#FFF6E3"))),
        new("Royal Hall", WallStyle.Diamonds, Color.Hex("#FFD3D0"), Color.Hex("#F5A9A4"), FloorStyle.Checker, Color.Hex("#FFFFFF"), Color.Hex("#3A3350"), Items(
            WallPiece(Armchair, 540f, 860f, 330, 400, "#D9443A", "#FFC534"),
            WallPiece(Chandelier, 540f, 1580f, 380, 300, "#FFC534", "#FFF3B5"),
            WallPiece(Painting, 540f, 1300f, 300, 250, "#7E6BD6", "#FFC534", 4),
            WallPiece(Rug, 540f, 380f, 420, 300, "#D9443A", "#FFC534", 2),
            WallPiece(Bookshelf, 860f, 980f, 300, 560, "#8E5A2C", "#FFC534"),
            WallPiece(Mirror, 230f, 1150f, 200, 300, "#BDE8FB", "#FFC534"))),
        new("Winter Lodge", WallStyle.Logs, Color.Hex("#C98A4B"), Color.Hex("#A66A38"), FloorStyle.Planks, Color.Hex("#8E5A2C"), Color.Hex("#6E4325"), Items(
            WallPiece(Fireplace, 540f, 900f, 460, 420, "#A9B0BA", "#FF5A1F"),
            WallPiece(Armchair, 210f, 600f, 260, 290, "#D9443A", "#FFF6E3"),
            WallPiece(Rug, 540f, 380f, 640, 220, "#FFFFFF", "#D9443A", 1),
            WallPiece(Window, 840f, 1400f, 260, 320, "#BDE8FB", "#FFFFFF", 1),
            WallPiece(Clock, 260f, 1380f, 180, 180, "#FFC534", "#FFF6E3"),
            WallPiece(Bookshelf, 870f, 960f, 280, 520, "#6E4325", "#3E9A2E"))),
    ];
}
