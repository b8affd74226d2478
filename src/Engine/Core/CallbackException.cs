namespace Vellimo.Engine;

/// <summary>Wraps an exception thrown by a callback with the object it came from.</summary>
public sealed class CallbackException : Exception
{
    public CallbackException(Component source, Exception inner)
        : base($"{inner.GetType().Name} in {source.GetType().Name} on '{SafeName(source)}': {inner.Message}", inner) { }

    private static string SafeName(Component c)
    {
        try { return c.name; }
        catch (InvalidOperationException) { return "?"; }
    }
}
