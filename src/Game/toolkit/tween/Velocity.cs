namespace Corvane.UniTween;

/// <summary>A speed in value units per second.</summary>
public readonly struct Velocity
{
    public readonly double PerSecond;

    public Velocity(double perSecond) => PerSecond = perSecond;

    public static Velocity FromPerSecond(double value) => new(value);

    public override string ToString() => FormattableString.Invariant($"{PerSecond}/s");
}
