namespace Vellimo.Engine;

/// <summary>
/// A list of listeners a control calls (a button's click). A listener that throws is logged and the rest
/// still run. In a copy of a template, listeners that are methods of objects inside the copy call the copies.
/// </summary>
[Serializable]
public class UIEvent
{
    private Action? listeners;

    public void AddListener(Action call) => listeners += call;

    public void RemoveListener(Action call) => listeners -= call;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        if (listeners is null) return;
        foreach (Action call in Delegate.EnumerateInvocationList(listeners))
        {
            try { call(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
