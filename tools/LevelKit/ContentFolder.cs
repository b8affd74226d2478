namespace Vellimo.LevelKit;

/// <summary>The source tree's content folder, beside Vellimo.slnx above the kit's binaries.</summary>
static class ContentFolder
{
    public static string Find()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vellimo.slnx"))) return Path.Combine(d.FullName, "content");
        throw new DirectoryNotFoundException("the source tree (Vellimo.slnx) is not above the kit's binaries");
    }
}
