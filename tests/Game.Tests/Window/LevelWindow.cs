namespace Vellimo.Game.Tests.Window;

/// <summary>A shipped level as the desktop window shows it: its map as authored, and world points in window pixels.</summary>
internal static class LevelWindow
{
    public const int Width = 540, Height = 960;

    /// <summary>The level's map template, loaded in a host of the window's size (dispose the host when done).</summary>
    public static GameObject Map(string level, out HeadlessHost host)
    {
        host = new HeadlessHost(Width, Height);
        return TemplateLoader.Load(File.ReadAllText(ContentFiles.Shipped("levels", level + ".json")), level + ".json");
    }

    /// <summary>
    /// A world point in window pixels (from the top left) through the level scene's camera, which the map is
    /// placed under and which frames the map's view (the map's <paramref name="cameraSize"/>).
    /// </summary>
    public static (int X, int Y) Pixel(float cameraSize, Vector2 world)
    {
        float unit = Height / (2f * cameraSize);
        return ((int)MathF.Round(Width / 2f + world.x * unit), (int)MathF.Round(Height / 2f - world.y * unit));
    }
}
