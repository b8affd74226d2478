using Corvane.UniUI;

/// <summary>
/// The popup registry: one popup per class, made from its listed builder under the popup canvas the first
/// time it is asked for and reused after. A request while that popup shows is dropped; otherwise the caller
/// sets it up, with its actions wrapped so that a close first takes this popup (and only this one) off the
/// stack, and it is shown on top.
/// </summary>
public partial class GamePopup
{
    /// <summary>Wraps a caller's action: this popup off the stack, then the action.</summary>
    public delegate Action Closing(Action? then);

    [NonSerialized] private readonly Dictionary<Type, UniPopupBase> _popups = new();
    [NonSerialized] private UniPopup? uniPopup;

    /// <summary>The popup stack, made on first use.</summary>
    public UniPopup Popup => uniPopup ??= new UniPopup();

    /// <summary>Opens the popup of class <typeparamref name="T"/>; false when it is showing (the request is dropped) or cannot be made.</summary>
    public bool Show<T>(Action<T, Closing>? setup = null) where T : UniPopupBase
    {
        T? popup = Prepare<T>();
        if (popup is null) return false;
        setup?.Invoke(popup, then => () =>
        {
            Close(popup);
            then?.Invoke();
        });
        Popup.Show(popup);
        return true;
    }

    public bool IsShowing<T>() where T : UniPopupBase => Get<T>() is { } popup && popup.ThisSceneObject.activeSelf;

    /// <summary>Takes the popup of class <typeparamref name="T"/> off the stack; nothing when it is not on it.</summary>
    public void Close<T>() where T : UniPopupBase
    {
        if (Get<T>() is { } popup) Close(popup);
    }

    /// <summary>The popup made for class <typeparamref name="T"/>, or null before its first opening.</summary>
    public T? Get<T>() where T : UniPopupBase => _popups.TryGetValue(typeof(T), out UniPopupBase? p) && p.IsAlive() ? (T)p : null;

    /// <summary>Takes the top popup off the stack; nothing while no popup was ever shown.</summary>
    public void Hide()
    {
        if (uniPopup is null) return;
        try
        {
            uniPopup.Hide();
        }
        catch (InvalidOperationException)
        {
            // A second close of the same popup finds the stack already empty.
        }
    }

    private void Close(UniPopupBase popup) => uniPopup?.Hide(popup);

    /// <summary>The popup, made on first use; null when it is showing or has no builder.</summary>
    private T? Prepare<T>() where T : UniPopupBase
    {
        if (Get<T>() is { } made) return made.ThisSceneObject.activeSelf ? null : made;
        if (PopupScreens.Of(typeof(T)) is not { } screen)
        {
            Debug.LogError($"The popup host has no {typeof(T).Name} to open.");
            return null;
        }
        var popup = (T)Instantiate(screen.Build(), canvas?.transform);
        popup.ThisSceneObject.SetActive(false);
        _popups[typeof(T)] = popup;
        return popup;
    }
}
