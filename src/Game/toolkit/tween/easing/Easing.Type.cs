namespace Corvane.UniTween;

public static partial class Easing
{
    /// <summary>The curves by number, as stored in screens' fields. Numbers without a curve of their own play <see cref="Linear"/>.</summary>
    public enum Type
    {
        InBack = 0,
        OutBack = 1,
        InOutBack = 2,
        InBounce = 3,
        OutBounce = 4,
        InOutBounce = 5,
        InCirc = 6,
        OutCirc = 7,
        InOutCirc = 8,
        InCubic = 9,
        OutCubic = 10,
        InOutCubic = 11,
        InElastic = 12,
        OutElastic = 13,
        InOutElastic = 14,
        InExpo = 15,
        OutExpo = 16,
        InOutExpo = 17,
        Linear = 18,
        InQuad = 19,
        OutQuad = 20,
        InOutQuad = 21,
        InQuart = 22,
        OutQuart = 23,
        InOutQuart = 24,
        InQuint = 25,
        OutQuint = 26,
        InOutQuint = 27,
        InSine = 28,
        OutSine = 29,
        InOutSine = 30,
    }
}
