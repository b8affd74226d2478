namespace Vellimo.Desktop;

/// <summary>Every scene the program can open, registered in one place; the first is where it starts.</summary>
public static class DesktopScenes
{
    public static IReadOnlyList<string> Register()
    {
        var names = new List<string>();
        names.AddRange(GameScenes.Register());
        names.AddRange(ShowcaseScenes.Register());
        names.AddRange(LevelPreview.Register());
        return names;
    }
}
