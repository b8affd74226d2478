/*
 * Regenerates the text of the selected files and compares it with what is on disk; writing
 * replaces those that differ, checking only reports them.
 */
namespace Vellimo.LevelKit;

/// <summary>The write and check commands: the shipped content files against what their authoring writes.</summary>
static class Authoring
{
    public static int Run(bool writing, string[] names)
    {
        // No names selects every file, and one name can select several that share a Source.
        AuthoredFile[] files = ShippedContent.Files.Where(f => names.Length == 0 || names.Contains(f.Source)).ToArray();
        // Unknown names throw here, before anything is written.
        string[] unknown = names.Where(n => !files.Any(f => f.Source == n)).ToArray();
        if (unknown.Length > 0) throw new ArgumentException($"nothing is authored as {string.Join(", ", unknown)}");

        string content = ContentFolder.Find();
        int differing = 0;
        foreach (AuthoredFile file in files)
        {
            string path = Path.Combine(content, file.Folder, file.File);
            string text = file.Write();
            // A missing file counts as differing.
            if (File.Exists(path) && File.ReadAllText(path) == text) continue;
            differing++;
            if (writing) File.WriteAllText(path, text);
            Console.WriteLine($"{(writing ? "wrote" : "differs:")} {Path.Combine("content", file.Folder, file.File)}");
        }
        Console.WriteLine($"{files.Length} files authored, {differing} {(writing ? "written" : "differ")}");
        // Only a check that found differences returns 1.
        return writing || differing == 0 ? 0 : 1;
    }
}
