using static System.FormattableString;

/// <summary>
/// The code of each room item ("I" and a number), which names its picture. The first eight rooms
/// were drawn out of order, so their codes follow a table; rooms 9 to 12 number their items in order.
/// </summary>
public static class RoomItemCodes
{
    private static readonly int[] FirstRooms =
    [
        5, 7, 4, 2, 6, 3, 1, 8,
        16, 15, 12, 13, 11, 10, 14, 9,
        47, 48, 43, 41, 42, 45, 44, 46,
        56, 55, 54, 53, 50, 52, 51, 49,
        39, 40, 35, 38, 34, 37, 36, 33,
        31, 30, 32, 29, 27, 28, 25, 26,
        24, 23, 20, 17, 21, 22, 19, 18,
        62, 63, 60, 57, 61, 59, 58, 64,
    ];

    public const int Count = 96;

    /// <summary>The code of a room item; outside 0 to 95 it fails, naming "item".</summary>
    public static string Change(ERoomItem item)
    {
        int value = (int)item;
        if (value is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(item), value, "a room item is 0 to 95");
        return Invariant($"I{(value < FirstRooms.Length ? FirstRooms[value] : value + 1)}");
    }
}
