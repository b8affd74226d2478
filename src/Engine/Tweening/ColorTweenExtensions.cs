/*
 * Starts tweens that read and write a target's AnimatedColor, either as a whole or through its
 * alpha alone. The accessors are static and take the target as an argument, so no call has to
 * create its own closures.
 */
namespace Vellimo.Engine;

/// <summary>Colour and fade shortcuts on anything with an animatable colour: images, texts, sprite renderers, canvas groups.</summary>
public static class ColorTweenExtensions
{
    private static readonly Func<object, Color> Read = o => ((IAnimatableColor)o).AnimatedColor;
    private static readonly Action<object, Color> Write = (o, v) => ((IAnimatableColor)o).AnimatedColor = v;
    private static readonly Func<object, float> ReadAlpha = o => ((IAnimatableColor)o).AnimatedColor.a;
    /// <summary>
    /// Takes the current colour afresh at each write, so red, green and blue changes made while a
    /// fade runs are kept.
    /// </summary>
    private static readonly Action<object, float> WriteAlpha = (o, v) =>
    {
        var target = (IAnimatableColor)o;
        target.AnimatedColor = target.AnimatedColor.WithAlpha(v);
    };

    public static Tween DOColor(this IAnimatableColor target, Color endValue, float duration)
        => Tween.Start<Color, ColorMath>(target, Read, Write, endValue, duration);

    /// <summary>Tweens the alpha only.</summary>
    public static Tween DOFade(this IAnimatableColor target, float endValue, float duration)
        => Tween.Start<float, FloatMath>(target, ReadAlpha, WriteAlpha, endValue, duration);
}
