using Vellimo.LevelKit;

// Writes the shipped content from its authoring, or checks that content/ holds what the authoring writes.
// Usage: write [NAME...] | check [NAME...]; a NAME is a level ("Level12", "HardLevel3"), "EnemyArrow" or a
// skeleton ("HeroSkins").
if (args.Length == 0 || args[0] is not ("write" or "check"))
{
    Console.Error.WriteLine("usage: LevelKit write [NAME...] | check [NAME...]");
    return 2;
}
bool writing = args[0] == "write";
string[] names = args[1..];
AuthoredFile[] files = ShippedContent.Files.Where(f => names.Length == 0 || names.Contains(f.Source)).ToArray();
string[] unknown = names.Where(n => !files.Any(f => f.Source == n)).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"nothing is authored as {string.Join(", ", unknown)}");
    return 2;
}

// Some authoring reads the shipped tables through the asset catalogue, which runs under a host.
using var host = new HeadlessHost();
string content = ContentFolder.Find();
int differing = 0;
foreach (AuthoredFile file in files)
{
    string path = Path.Combine(content, file.Folder, file.File);
    string text = file.Write();
    if (File.Exists(path) && File.ReadAllText(path) == text) continue;
    differing++;
    if (writing) File.WriteAllText(path, text);
    Console.WriteLine($"{(writing ? "wrote" : "differs:")} {Path.Combine("content", file.Folder, file.File)}");
}
Console.WriteLine($"{files.Length} files authored, {differing} {(writing ? "written" : "differ")}");
return writing || differing == 0 ? 0 : 1;
