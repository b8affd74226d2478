using System.Buffers.Binary;

/// <summary>
/// Marsaglia's xorshift128 generator, shared by both utility libraries' random classes: 128 bits of
/// state seeded from one integer, one step per draw, nothing allocated. Not safe to share between
/// threads; each library hands every thread its own instance.
/// </summary>
public abstract class Xorshift128
{
    public const uint Y = 842502087;
    public const uint Z = 3579807591;
    public const uint W = 273326509;
    public const double REAL_UNIT_INT = 1.0 / (int.MaxValue + 1.0);
    public const double REAL_UNIT_UINT = 1.0 / (uint.MaxValue + 1.0);

    private const uint Low31 = 0x7FFFFFFF;
    private const uint Bit31 = 0x80000000;

    private uint _x, _y, _z, _w;
    private uint _bitBuffer;
    // 1 means the 32 buffered bits are used up.
    private uint _bitMask = 1;

    protected Xorshift128() : this(Environment.TickCount) { }

    protected Xorshift128(int seed) => Reinitialise(seed);

    /// <summary>Restarts the sequence; bits already buffered for <see cref="NextBool"/> are still handed out first.</summary>
    public void Reinitialise(int seed)
    {
        _x = (uint)seed;
        _y = Y;
        _z = Z;
        _w = W;
    }

    private uint Step()
    {
        uint t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        return _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
    }

    /// <summary>An integer in [0, 2^31 − 2]: the all-ones value is redrawn.</summary>
    public int Next()
    {
        uint r31;
        do r31 = Step() & Low31;
        while (r31 == Low31);
        return (int)r31;
    }

    /// <summary>An integer in [0, upperBound); 0 for a bound of 0.</summary>
    public int Next(int upperBound)
    {
        if (upperBound < 0)
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=0");
        return (int)(REAL_UNIT_INT * (int)(Step() & Low31) * upperBound);
    }

    /// <summary>An integer in [lowerBound, upperBound); lowerBound when they are equal.</summary>
    public int Next(int lowerBound, int upperBound)
    {
        if (lowerBound > upperBound)
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=lowerBound");
        uint r = Step();
        int range = unchecked(upperBound - lowerBound);
        if (range >= 0) return lowerBound + (int)(REAL_UNIT_INT * (int)(r & Low31) * range);
        // The span exceeds int.MaxValue: scale all 32 bits over the 64-bit span and wrap back.
        return unchecked((int)(lowerBound + (long)(REAL_UNIT_UINT * r * ((long)upperBound - lowerBound))));
    }

    /// <summary>A double in [0, 1) with 31 bits of resolution.</summary>
    public double NextDouble() => REAL_UNIT_INT * (int)(Step() & Low31);

    public uint NextUInt() => Step();

    /// <summary>An integer in [0, 2^31 − 1], the all-ones value included.</summary>
    public int NextInt() => (int)(Step() & Low31);

    /// <summary>One step serves 32 calls, bits read from the highest down; a 0 bit is true.</summary>
    public bool NextBool()
    {
        if (_bitMask == 1)
        {
            _bitBuffer = Step();
            _bitMask = Bit31;
            return (_bitBuffer & _bitMask) == 0;
        }
        return (_bitBuffer & (_bitMask >>= 1)) == 0;
    }

    /// <summary>Fills the buffer four bytes per step, lowest byte first.</summary>
    public void NextBytes(byte[] buffer)
    {
        uint x = _x, y = _y, z = _z, w = _w;
        Span<byte> span = buffer;
        int i = 0;
        for (; i < span.Length - 3; i += 4)
        {
            uint t = x ^ (x << 11);
            x = y; y = z; z = w;
            w = w ^ (w >> 19) ^ t ^ (t >> 8);
            BinaryPrimitives.WriteUInt32LittleEndian(span[i..], w);
        }
        if (i < span.Length)
        {
            uint t = x ^ (x << 11);
            x = y; y = z; z = w;
            w = w ^ (w >> 19) ^ t ^ (t >> 8);
            for (uint rest = w; i < span.Length; i++, rest >>= 8) span[i] = (byte)rest;
        }
        _x = x; _y = y; _z = z; _w = w;
    }

    /// <summary>lower + (upper − lower) × NextDouble(), in double precision; the bounds' order is not checked.</summary>
    internal double NextInRange(double lower, double upper) => lower + (upper - lower) * NextDouble();

    /// <summary>The span is taken in single precision, the draw in double, the result rounded to single (so 1 can come out of [0, 1)).</summary>
    internal float NextInRange(float lower, float upper)
    {
        float span = upper - lower;
        return (float)(lower + NextDouble() * span);
    }
}
