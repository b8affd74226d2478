using Corvane.UniUI;

/// <summary>
/// One popup screen of the game: its class, the builder of its template, and the view scene that opens it
/// over the menu to be looked at (by default shown as built, with no actions).
/// </summary>
public sealed record PopupScreen(Type Type, Func<UniPopupBase> Build, string View, Action<GamePopup> Preview)
{
    public static PopupScreen Of<T>(Func<T> build, string view, Action<GamePopup>? preview = null) where T : UniPopupBase
        => new(typeof(T), build, view, preview ?? (host => host.Show<T>()));
}
