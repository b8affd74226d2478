using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests;

/// <summary>
/// Shipped content files and the authoring that writes them. A content test compares each file with what its
/// code writes; the level kit writes the levels (dotnet run --project tools/LevelKit -- write), and with
/// VELLIMO_WRITE_CONTENT=1 a skeleton's content test writes its file into the source tree first.
/// </summary>
static class ContentFiles
{
    public static bool Writing => Environment.GetEnvironmentVariable("VELLIMO_WRITE_CONTENT") == "1";

    public static string Shipped(string folder, string file) => Path.Combine(AppContext.BaseDirectory, "content", folder, file);

    /// <summary>Writes the authored text into the source tree when asked; returns the shipped text.</summary>
    public static string Compare(string folder, string file, string authored)
    {
        if (Writing) File.WriteAllText(Path.Combine(SourceContent(), folder, file), authored);
        return ShippedText(folder, file);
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

    public static string ShippedText(string folder, string file)
    {
        string shipped = Shipped(folder, file);
        return File.Exists(shipped) ? File.ReadAllText(shipped) : "";
    }

    public static string SourceContent()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vellimo.slnx"))) return Path.Combine(d.FullName, "content");
        throw new DirectoryNotFoundException("the source tree (Vellimo.slnx) is not above the test binaries");
    }
}
