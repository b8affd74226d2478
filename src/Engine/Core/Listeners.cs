namespace Vellimo.Engine;

internal static class Listeners
{
    /// <summary>Calls each handler of an event in turn; one that throws is logged and the rest still hear it.</summary>
    public static void Notify<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers is null) return;
        foreach (Delegate d in handlers.GetInvocationList())
        {
            try { call((T)d); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
