namespace Vellimo.Game.Tests.Actors.Kit;

/// <summary>
/// Shipped content files written by authoring code. A content test compares each file with what its code
/// writes; with VELLIMO_WRITE_CONTENT=1 it writes the file into the source tree first.
/// </summary>
static class ContentFiles
{
    public static bool Writing => Environment.GetEnvironmentVariable("VELLIMO_WRITE_CONTENT") == "1";

    public static string Shipped(string folder, string file) => Path.Combine(AppContext.BaseDirectory, "content", folder, file);

    /// <summary>Writes the authored text into the source tree when asked; returns the shipped text.</summary>
    public static string Compare(string folder, string file, string authored)
    {
        if (Writing) File.WriteAllText(Path.Combine(SourceContent(), folder, file), authored);
        string shipped = Shipped(folder, file);
        return File.Exists(shipped) ? File.ReadAllText(shipped) : "";
    }

    /// <summary>
    /// A level's map and recording ship as its authoring writes them (both written first when asked) and, unless
    /// it is a showcase map without a quest, the map passes the load checks.
    /// </summary>
    public static void CheckLevel(string name, string map, string recording, bool validate = true)
    {
        string shippedMap = Compare("levels", name + ".json", map);
        string shippedRecording = Compare("levels", name + "Recording.json", recording);
        Assert.Equal(map, shippedMap);
        if (validate) LevelValidator.Validate(TemplateLoader.Load(map, name + ".json"), name + ".json");
        Assert.Equal(recording, shippedRecording);
    }

    private static string SourceContent()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vellimo.slnx"))) return Path.Combine(d.FullName, "content");
        throw new DirectoryNotFoundException("the source tree (Vellimo.slnx) is not above the test binaries");
    }
}
