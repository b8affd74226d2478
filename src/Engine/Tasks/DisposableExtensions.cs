/*
 * Hands a disposable to a GameObject and returns it in its own type, so creating, tying and
 * storing a subscription fit one expression.
 */
namespace Vellimo.Engine;

public static class DisposableExtensions
{
    /// <summary>Disposes the subscription when the object is destroyed.</summary>
    public static T AddTo<T>(this T disposable, GameObject owner) where T : IDisposable
    {
        owner.AddDisposable(disposable);
        return disposable;
    }

    public static T AddTo<T>(this T disposable, Component owner) where T : IDisposable
        => disposable.AddTo(owner.gameObject);
}
