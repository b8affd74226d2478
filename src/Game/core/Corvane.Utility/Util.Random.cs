namespace Corvane.Utility;

public static partial class Util
{
    /// <summary>min + (max − min) × NextDouble(); the bounds' order is not checked.</summary>
    public static double NextDouble(RandomFaster randomFaster, double min, double max) => randomFaster.NextInRange(min, max);

    /// <summary>As the double form, rounded to single precision, so max itself can come out.</summary>
    public static float NextDouble(RandomFaster randomFaster, float min, float max) => randomFaster.NextInRange(min, max);
}
