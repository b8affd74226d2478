/*
 * Stores a colour in four bytes and converts implicitly to and from Color. Going to floats divides
 * by 255; coming back clamps and rounds, so a byte survives the round trip while floats lose
 * precision.
 */
namespace Vellimo.Engine;

public struct Color32 : IEquatable<Color32>
{
    public byte r, g, b, a;

    public Color32(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255 and -0.1 gives 0. 0.5 becomes
    /// 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float f) => (byte)MathF.Round(Mathf.Clamp01(f) * 255f);

    /// <summary>Packed as 0xAABBGGRR, the byte order of an RGBA pixel read as a little-endian uint.</summary>
    public readonly uint Packed => (uint)(r | (g << 8) | (b << 16) | (a << 24));

    public readonly bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);
    /// <summary>
    /// The four bytes fill the 32 bits exactly, so different colours get different hashes.
    /// </summary>
    public override readonly int GetHashCode() => (int)Packed;
    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);
    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
