using R3;

namespace Corvane.UniTween;

/// <summary>Binds streams to a canvas group's alpha. <c>SubscribeToFade</c> writes every value and returns the handle that stops it; <c>DoToFade</c> writes every value and passes it on.</summary>
public static class CanvasGroupFadeExtensions
{
    public static IDisposable SubscribeToFade(this Observable<float> source, CanvasGroup target,
        Action<Exception, CanvasGroup>? onError = null, Action<CanvasGroup>? onCompleted = null)
        => Binding<CanvasGroup, float, CanvasGroupFadeWrite>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToFade(this Observable<float> source, CanvasGroup target, Action<CanvasGroup> onCompleted)
        => Binding<CanvasGroup, float, CanvasGroupFadeWrite>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToFade(this Observable<float> source, CanvasGroup target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<CanvasGroup, float, CanvasGroupFadeWrite>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToFade(this Observable<float> source, CanvasGroup target, Action onCompleted)
        => Binding<CanvasGroup, float, CanvasGroupFadeWrite>.Do(source, target, null, onCompleted);
}
