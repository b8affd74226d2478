namespace Vellimo.Engine;

/// <summary>
/// One stored preference. A float is kept as its 32 bits so that every value, NaN and -0 included,
/// comes back exactly (SQLite would turn a NaN REAL into NULL).
/// </summary>
internal readonly record struct PrefValue(PrefKind Kind, long Number, string? Text)
{
    public static PrefValue Of(int value) => new(PrefKind.Int, value, null);

    public static PrefValue Of(float value) => new(PrefKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PrefValue Of(string value) => new(PrefKind.String, 0, value);

    public int Int => (int)Number;

    public float Float => BitConverter.Int32BitsToSingle((int)Number);
}
