/// <summary>
/// The one list of the screens the menu's buttons lead to that the game does not have yet. Each of
/// those buttons shows and presses as usual and opens nothing, through <see cref="ScreensToCome.Open"/>;
/// a screen leaves this list when it is built and its button calls its opener.
/// </summary>
public enum ScreenToCome
{
    HalloweenEvent,
    XmasEvent,
    ValentineEvent,
    RamadanEvent,
}
