/// <summary>Where a press for a screen of <see cref="ScreenToCome"/> ends: nothing opens.</summary>
public static class ScreensToCome
{
    public static void Open(ScreenToCome screen) => Debug.Log($"The {screen} screen is not in the game yet.");
}
