using R3;

namespace Corvane.UniTween;

/// <summary>Binds streams to an image's colour. <c>SubscribeToColor</c> writes every value and returns the handle that stops it; <c>DoToColor</c> writes every value and passes it on.</summary>
public static class ImageColorExtensions
{
    public static IDisposable SubscribeToColor(this Observable<Color> source, Image target,
        Action<Exception, Image>? onError = null, Action<Image>? onCompleted = null)
        => Binding<Image, Color, ImageColorWrite>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToColor(this Observable<Color> source, Image target, Action<Image> onCompleted)
        => Binding<Image, Color, ImageColorWrite>.Subscribe(source, target, null, onCompleted);

    public static Observable<Color> DoToColor(this Observable<Color> source, Image target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Image, Color, ImageColorWrite>.Do(source, target, onError, onCompleted);

    public static Observable<Color> DoToColor(this Observable<Color> source, Image target, Action onCompleted)
        => Binding<Image, Color, ImageColorWrite>.Do(source, target, null, onCompleted);
}
