namespace Vellimo.Desktop;

/// <summary>The part of the window the game draws into, in window pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;

    /// <summary>The largest rectangle of the design's shape centred in the window; the rest is letterbox.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        const double aspect = DesignWidth / (double)DesignHeight;
        int w = windowWidth, h = (int)Math.Round(windowWidth / aspect);
        if (h > windowHeight)
        {
            h = windowHeight;
            w = (int)Math.Round(windowHeight * aspect);
        }
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        return new Viewport((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }
}
