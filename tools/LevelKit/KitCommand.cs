namespace Vellimo.LevelKit;

/// <summary>The kit's authoring commands over a content folder: write the authored files into it, or check it holds them.</summary>
static class KitCommand
{
    public const string Usage = "usage: LevelKit write [NAME...] | check [NAME...] | timing [--jobs N] [LEVEL...] | orders [--sample K] [--jobs N] [LEVEL...]";

    /// <summary>
    /// Runs "write [NAME...]" or "check [NAME...]" (every authored file when no name is given) against
    /// <paramref name="content"/>, telling each file written or differing, then how many. Returns 0, 1 when a
    /// check finds a file that differs or is missing, 2 for an unknown command or name (nothing is written then).
    /// Skeletons read the shipped tables, so a host must be running.
    /// </summary>
    public static int Run(string[] args, string content, TextWriter output, TextWriter errors)
    {
        if (args.Length == 0 || args[0] is not ("write" or "check"))
        {
            errors.WriteLine(Usage);
            return 2;
        }
        bool writing = args[0] == "write";
        string[] names = args[1..];
        AuthoredFile[] files = ShippedContent.Files.Where(f => names.Length == 0 || names.Contains(f.Source)).ToArray();
        string[] unknown = names.Where(n => !files.Any(f => f.Source == n)).ToArray();
        if (unknown.Length > 0)
        {
            errors.WriteLine($"nothing is authored as {string.Join(", ", unknown)}");
            return 2;
        }

        int differing = 0;
        foreach (AuthoredFile file in files)
        {
            string path = Path.Combine(content, file.Folder, file.File);
            string text = file.Write();
            if (File.Exists(path) && File.ReadAllText(path) == text) continue;
            differing++;
            if (writing)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text);
            }
            output.WriteLine($"{(writing ? "wrote" : "differs:")} {Path.Combine("content", file.Folder, file.File)}");
        }
        output.WriteLine($"{files.Length} files authored, {differing} {(writing ? "written" : "differ")}");
        return writing || differing == 0 ? 0 : 1;
    }
}
