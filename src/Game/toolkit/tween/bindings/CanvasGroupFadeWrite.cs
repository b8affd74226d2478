/*
 * Assigns each float to the group's alpha as given, adding no clamp.
 */
namespace Corvane.UniTween;

/// <summary>The canvas group's alpha.</summary>
internal readonly struct CanvasGroupFadeWrite : IValueWriter<CanvasGroup, float>
{
    public static void Write(CanvasGroup target, float value) => target.alpha = value;
}
