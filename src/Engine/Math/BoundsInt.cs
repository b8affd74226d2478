namespace Vellimo.Engine;

/// <summary>An axis-aligned box of whole cells: a corner position and a size; max = position + size.</summary>
public struct BoundsInt : IEquatable<BoundsInt>
{
    public Vector3Int position;
    public Vector3Int size;

    public BoundsInt(Vector3Int position, Vector3Int size) { this.position = position; this.size = size; }

    /// <summary>Moving the min corner keeps the max corner where it is.</summary>
    public Vector3Int min
    {
        readonly get => position;
        set => SetMinMax(value, max);
    }

    public Vector3Int max
    {
        readonly get => position + size;
        set => size = value - position;
    }

    public void SetMinMax(Vector3Int newMin, Vector3Int newMax)
    {
        position = newMin;
        size = newMax - newMin;
    }

    public static bool operator ==(BoundsInt a, BoundsInt b) => a.position == b.position && a.size == b.size;
    public static bool operator !=(BoundsInt a, BoundsInt b) => !(a == b);
    public readonly bool Equals(BoundsInt o) => this == o;
    public override readonly bool Equals(object? obj) => obj is BoundsInt b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(position, size);
    public override readonly string ToString() => $"Position: {position}, Size: {size}";
}
