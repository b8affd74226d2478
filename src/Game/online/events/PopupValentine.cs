using Corvane.UniUI;

/// <summary>The Valentine event's popup: its progress screen, opened by the event buttons while the event runs.</summary>
public class PopupValentine : UniPopupBase
{
    public EventProgress? progress;

    public void Initialized(Action? actionClose) => progress?.Initialized(actionClose);
}
