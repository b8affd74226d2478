/// <summary>
/// A room as designed: its name, wallpaper and floor, and its eight items in item order. Items 0 and 1
/// are always the wall and the floor, revealed by a fill; a room with a light shows it when its last
/// item (a lamp) is owned.
/// </summary>
public sealed record RoomDesign(
    string Name,
    WallStyle Wall, Color WallMain, Color WallAccent,
    FloorStyle Floor, Color FloorMain, Color FloorAccent,
    RoomItemDesign[] Items,
    bool HasLight = false)
{
    public const int WallIndex = 0;
    public const int FloorIndex = 1;
    /// <summary>Where the wall meets the floor, in design pixels from the bottom.</summary>
    public const float FloorLine = 700f;
    public const int RoomWidth = 1080;
    public const int RoomHeight = 1920;
}
