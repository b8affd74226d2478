using R3;

namespace Corvane.UniTween;

/// <summary>Binds streams to the alpha of an image's colour. <c>SubscribeToFade</c> writes every value and returns the handle that stops it; <c>DoToFade</c> writes every value and passes it on.</summary>
public static class ImageFadeExtensions
{
    public static IDisposable SubscribeToFade(this Observable<float> source, Image target,
        Action<Exception, Image>? onError = null, Action<Image>? onCompleted = null)
        => Binding<Image, float, ImageFadeWrite>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToFade(this Observable<float> source, Image target, Action<Image> onCompleted)
        => Binding<Image, float, ImageFadeWrite>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToFade(this Observable<float> source, Image target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Image, float, ImageFadeWrite>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToFade(this Observable<float> source, Image target, Action onCompleted)
        => Binding<Image, float, ImageFadeWrite>.Do(source, target, null, onCompleted);
}
