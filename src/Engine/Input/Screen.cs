namespace Vellimo.Engine;

/// <summary>The game's view in pixels: the letterboxed area of the window the design is drawn into.</summary>
public static class Screen
{
    public static int width => GameHost.Current.ScreenWidth;
    public static int height => GameHost.Current.ScreenHeight;
    public static float dpi => 96f;
    public static Rect safeArea => new(0f, 0f, width, height);
}
