using static System.FormattableString;

/// <summary>
/// The addresses of the templates loaded by address. They are made only from an index checked
/// against its range here and a fixed word, so a bad stored number can never name anything else.
/// </summary>
public static class LevelAddress
{
    /// <summary>The rooms of the meta-game: room indices are 0 to 11.</summary>
    public const int RoomCount = 12;
    /// <summary>Forty main-series levels share a room.</summary>
    public const int LevelsPerRoom = 40;
    public const string Intros = "Intros";

    /// <summary>The main-series map of an authored level index (0-based); "Level1" is index 0.</summary>
    public static string Level(int authoredIndex) => Invariant($"Level{Checked(authoredIndex, int.MaxValue, nameof(authoredIndex)) + 1}");

    public static string HardLevel(int hardLevel) => Invariant($"HardLevel{Checked(hardLevel, int.MaxValue, nameof(hardLevel)) + 1}");

    public static string Room(int roomIndex) => Invariant($"Room{Checked(roomIndex, RoomCount, nameof(roomIndex)) + 1}");

    /// <summary>A stored room index made safe: one outside 0..11 (a corrupt or foreign save) gives room 0.</summary>
    public static int ValidRoom(int roomIndex) => roomIndex is >= 0 and < RoomCount ? roomIndex : 0;

    /// <summary>A stored level index made safe: a negative one gives 0.</summary>
    public static int ValidLevel(int levelIndex) => Math.Max(0, levelIndex);

    /// <summary>The room of a main-series level index: forty levels a room, the last room for everything beyond.</summary>
    public static int RoomOfLevel(int levelIndex) => Math.Min(ValidLevel(levelIndex) / LevelsPerRoom, RoomCount - 1);

    private static int Checked(int index, int count, string name) =>
        index >= 0 && index < count ? index : throw new ArgumentOutOfRangeException(name, index, Invariant($"must be 0 to {count - 1}"));
}
