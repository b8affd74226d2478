namespace Corvane.UniTween;

/// <summary>The alpha of the image's colour; red, green and blue are kept.</summary>
internal readonly struct ImageFadeWrite : IValueWriter<Image, float>
{
    public static void Write(Image target, float value) => target.color = target.color.WithAlpha(value);
}
