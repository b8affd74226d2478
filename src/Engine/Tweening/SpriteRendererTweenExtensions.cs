/*
 * Builds tint tweens by giving Tween.Start the renderer as target and a shared read/write pair
 * that casts it back from object, so a call needs no closure of its own.
 */
namespace Vellimo.Engine;

/// <summary>Colour and fade shortcuts on a sprite renderer's tint.</summary>
public static class SpriteRendererTweenExtensions
{
    private static readonly Func<object, Color> Read = o => ((SpriteRenderer)o).color;
    private static readonly Action<object, Color> Write = (o, v) => ((SpriteRenderer)o).color = v;
    private static readonly Func<object, float> ReadAlpha = o => ((SpriteRenderer)o).color.a;
    private static readonly Action<object, float> WriteAlpha = (o, v) =>
    {
        var r = (SpriteRenderer)o;
        // Reads the tint again at every write, so red, green and blue changed meanwhile are kept.
        r.color = r.color.WithAlpha(v);
    };

    public static Tween DOColor(this SpriteRenderer renderer, Color endValue, float duration)
        => Tween.Start<Color, ColorMath>(renderer, Read, Write, endValue, duration);

    /// <summary>Tweens the alpha only.</summary>
    public static Tween DOFade(this SpriteRenderer renderer, float endValue, float duration)
        => Tween.Start<float, FloatMath>(renderer, ReadAlpha, WriteAlpha, endValue, duration);
}
