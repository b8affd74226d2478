/*
 * Assigns each float to fillAmount as given, adding no range check.
 */
namespace Corvane.UniTween;

/// <summary>The image's fill amount.</summary>
internal readonly struct ImageFillAmountWrite : IValueWriter<Image, float>
{
    public static void Write(Image target, float value) => target.fillAmount = value;
}
