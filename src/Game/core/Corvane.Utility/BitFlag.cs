namespace Corvane.Utility;

/// <summary>A set of flags of an enumeration whose values are single bits, held in one integer.</summary>
public struct BitFlag<T> where T : struct, Enum
{
    private int _flag;

    public BitFlag(T flags) => _flag = Convert.ToInt32(flags);

    public void AddFlag(T flag) => _flag |= Bits(flag);

    public void RemoveFlag(T flag) => _flag &= ~Bits(flag);

    public void SetFlag(T flag, bool on)
    {
        if (on) AddFlag(flag);
        else RemoveFlag(flag);
    }

    /// <summary>True when every bit of <paramref name="flag"/> is set.</summary>
    public readonly bool HasFlag(T flag) => (_flag & Bits(flag)) == Bits(flag);

    /// <summary>True the first time only: reports the flag and clears it.</summary>
    public bool OneTimeFlag(T flag)
    {
        if (!HasFlag(flag)) return false;
        RemoveFlag(flag);
        return true;
    }

    public void ResetFlag() => _flag = 0;

    public readonly int GetIntValue() => _flag;

    private static int Bits(T flag) => Convert.ToInt32(flag);
}
