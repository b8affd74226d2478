namespace Corvane.UniUI;

public static class ProgressHelper
{
    /// <summary>
    /// A change up to one unit takes its share of <paramref name="duration"/>; a larger change takes the whole
    /// duration and <paramref name="percentDurationIncrease"/> per cent more for every unit, so big jumps
    /// take longer without dragging on.
    /// </summary>
    public static float CaculateDuration(float value, float oneUnitValue, float percentDurationIncrease, float duration)
    {
        float units = MathF.Abs(value) / oneUnitValue;
        float factor = units <= 1f ? units : 1f + units * percentDurationIncrease / 100f;
        return factor * duration;
    }
}
