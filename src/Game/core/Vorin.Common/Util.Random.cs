namespace Vorin.Common;

public static partial class Util
{
    /// <summary>lowerBound + (upperBound − lowerBound) × NextDouble(); the bounds' order is not checked.</summary>
    public static double Next(Random rand, double lowerBound, double upperBound) => rand.NextInRange(lowerBound, upperBound);

    /// <summary>As the double form, rounded to single precision, so upperBound itself can come out.</summary>
    public static float Next(Random rand, float lowerBound, float upperBound) => rand.NextInRange(lowerBound, upperBound);
}
