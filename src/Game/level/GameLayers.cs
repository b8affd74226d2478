/// <summary>
/// The game's sorting layers, back to front. The world of a level and of the story draws on the
/// first three; rooms and the interfaces in front of a camera draw on "UI", above all of them.
/// </summary>
public static class GameLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Foreground = "Foreground";
    public const string Interface = "UI";

    public static void Define() => SortingLayer.Define(Background, Default, Foreground, Interface);
}
