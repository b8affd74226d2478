/// <summary>The Christmas popup's event tab: the Christmas progress screen, opened again each time the tab is chosen.</summary>
public class ContentXmasEvent : Behaviour
{
    public EventProgress? progress;

    public void Initialized(Action? actionClose) => progress?.Initialized(actionClose);
}
