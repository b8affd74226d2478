using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests;

/// <summary>
/// Shipped content files, which content tests compare with what the level kit's authoring writes (the kit
/// writes them: dotnet run --project tools/LevelKit -- write).
/// </summary>
static class ContentFiles
{
    public static string Shipped(string folder, string file) => Path.Combine(AppContext.BaseDirectory, "content", folder, file);

    /// <summary>The shipped file's text, or nothing when it is not shipped.</summary>
    public static string ShippedText(string folder, string file)
    {
        string shipped = Shipped(folder, file);
        return File.Exists(shipped) ? File.ReadAllText(shipped) : "";
    }

    /// <summary>
    /// A level's map and recording ship as the level kit writes them and, unless it is a showcase map without
    /// a quest, the map passes the load checks.
    /// </summary>
    public static void CheckLevel(ShippedLevel level, bool validate = true)
    {
        string map = level.WriteMap();
        Assert.Equal(map, ShippedText("levels", level.Name + ".json"));
        if (validate) LevelValidator.Validate(TemplateLoader.Load(map, level.Name + ".json"), level.Name + ".json");
        Assert.Equal(level.WriteRecording(), ShippedText("levels", level.Name + "Recording.json"));
    }

    /// <summary>The content folder of the source tree the tests were built from.</summary>
    public static string SourceContent()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vellimo.slnx"))) return Path.Combine(d.FullName, "content");
        throw new DirectoryNotFoundException("the source tree (Vellimo.slnx) is not above the test binaries");
    }
}
