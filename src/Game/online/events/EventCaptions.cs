/// <summary>
/// The names under the seasonal events' buttons, the same on the menu and on the level screen. A caption
/// shrinks, down to half its size, to stay within the box its row leaves it.
/// </summary>
public static class EventCaptions
{
    public const string Halloween = "HALLOWEEN", Xmas = "CHRISTMAS", Valentine = "VALENTINE", Ramadan = "RAMADAN", Summer = "SUMMER";

    public static void Fit(Text caption)
    {
        caption.horizontalOverflow = HorizontalWrapMode.Overflow;
        caption.resizeTextForBestFit = true;
        caption.resizeTextMinSize = caption.fontSize / 2;
        caption.resizeTextMaxSize = caption.fontSize;
    }
}
