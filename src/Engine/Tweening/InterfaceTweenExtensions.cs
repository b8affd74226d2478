/*
 * Starts tweens on an Image's fill amount and a RectTransform's anchored position, handing
 * Tween.Start shared static accessors that cast the target back to its type.
 */
namespace Vellimo.Engine;

/// <summary>Shortcuts on interface parts beyond colour: an image's fill and a rect's anchored position.</summary>
public static class InterfaceTweenExtensions
{
    private static readonly Func<object, float> ReadFill = o => ((Image)o).fillAmount;
    private static readonly Action<object, float> WriteFill = (o, v) => ((Image)o).fillAmount = v;
    private static readonly Func<object, Vector2> ReadAnchored = o => ((RectTransform)o).anchoredPosition;
    private static readonly Action<object, Vector2> WriteAnchored = (o, v) => ((RectTransform)o).anchoredPosition = v;

    /// <summary>
    /// The end value is clamped to 0..1 before the tween starts: asking for 1.5 tweens to 1 over
    /// the full duration.
    /// </summary>
    public static Tween DOFillAmount(this Image target, float endValue, float duration)
        => Tween.Start<float, FloatMath>(target, ReadFill, WriteFill, Mathf.Clamp01(endValue), duration);

    public static Tween DOAnchorPos(this RectTransform target, Vector2 endValue, float duration)
        => Tween.Start<Vector2, Vector2Math>(target, ReadAnchored, WriteAnchored, endValue, duration);
}
