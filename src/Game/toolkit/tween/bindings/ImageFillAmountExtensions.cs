using R3;

namespace Corvane.UniTween;

/// <summary>Binds streams to an image's fill amount. <c>SubscribeToFillAmount</c> writes every value and returns the handle that stops it; <c>DoToFillAmount</c> writes every value and passes it on.</summary>
public static class ImageFillAmountExtensions
{
    public static IDisposable SubscribeToFillAmount(this Observable<float> source, Image target,
        Action<Exception, Image>? onError = null, Action<Image>? onCompleted = null)
        => Binding<Image, float, ImageFillAmountWrite>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToFillAmount(this Observable<float> source, Image target, Action<Image> onCompleted)
        => Binding<Image, float, ImageFillAmountWrite>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToFillAmount(this Observable<float> source, Image target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Image, float, ImageFillAmountWrite>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToFillAmount(this Observable<float> source, Image target, Action onCompleted)
        => Binding<Image, float, ImageFillAmountWrite>.Do(source, target, null, onCompleted);
}
