namespace Vellimo.Engine;

/// <summary>A list of listeners called with a value (a toggle's new state); see <see cref="UIEvent"/>.</summary>
[Serializable]
public class UIEvent<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> call) => listeners += call;

    public void RemoveListener(Action<T> call) => listeners -= call;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value)
    {
        if (listeners is null) return;
        foreach (Action<T> call in Delegate.EnumerateInvocationList(listeners))
        {
            try { call(value); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
