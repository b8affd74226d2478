using Corvane.UniUI;

/// <summary>The Halloween event's popup: its progress screen, opened by the event buttons while the event runs.</summary>
public class PopupHalloween : UniPopupBase
{
    public EventProgress? progress;

    public void Initialized(Action? actionClose) => progress?.Initialized(actionClose);
}
