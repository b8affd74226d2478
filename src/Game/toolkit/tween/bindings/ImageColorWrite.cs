/*
 * Replaces the whole colour, alpha included, where ImageFadeWrite keeps the rgb.
 */
namespace Corvane.UniTween;

/// <summary>The image's colour.</summary>
internal readonly struct ImageColorWrite : IValueWriter<Image, Color>
{
    public static void Write(Image target, Color value) => target.color = value;
}
