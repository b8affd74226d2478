using Vellimo.LevelKit;

// Writes the shipped content from its authoring, checks that content/ holds what the authoring writes, or plays
// the shipped levels headless.
// Usage: write [NAME...] | check [NAME...]; a NAME is a level ("Level12", "HardLevel3"), "EnemyArrow" or a
// skeleton ("HeroSkins"). timing [--jobs N] [LEVEL...]: each recorded solution wins and each mistake loses at
// any frame rate and timing. orders [--sample K] [--jobs N] [LEVEL...]: every order of each level's moves (K
// of them with --sample) wins or loses. layout [LEVEL...]: how each level is framed on the screen as it opens.
if (args.Length > 0 && args[0] == "layout") return LayoutReport.Run(args[1..]);
if (args.Length > 0 && args[0] is "timing" or "orders")
{
    try
    {
        return LevelPlays.Run(args[0], args[1..]);
    }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine(e.Message);
        Console.Error.WriteLine(KitCommand.Usage);
        return 2;
    }
}
using var host = new HeadlessHost();
return KitCommand.Run(args, ContentFolder.Find(), Console.Out, Console.Error);
