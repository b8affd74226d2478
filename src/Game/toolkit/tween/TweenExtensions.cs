namespace Corvane.UniTween;

/// <summary>Speeds of a tween measured numerically over a short step at its start or end.</summary>
public static class TweenExtensions
{
    public static Velocity CalculateStartVelocity(this ITween tween, float distance)
    {
        float a = tween.CalculatePosition(0f, distance);
        float b = tween.CalculatePosition((float)Tweener.TIME_DELTA, distance);
        return Speed(a, b, distance);
    }

    /// <summary>Exactly 0 for a tween that is flat at its end, such as an ease-out.</summary>
    public static Velocity CalculateFinishVelocity(this ITween tween, float distance)
    {
        float finish = tween.CalculateFinishTime(distance);
        float a = tween.CalculatePosition(finish - (float)Tweener.TIME_DELTA, distance);
        float b = tween.CalculatePosition(finish, distance);
        return Speed(a, b, distance);
    }

    private static Velocity Speed(float a, float b, float distance)
    {
        float moved = (b - a) * distance;
        return new Velocity(moved / Tweener.TIME_DELTA);
    }
}
