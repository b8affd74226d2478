using Vellimo.LevelKit;

// Writes the shipped content from its authoring, checks that content/ holds what the authoring writes, or plays
// the shipped levels headless.
//   write [NAME...] | check [NAME...]      a NAME is a level ("Level12", "HardLevel3") or "EnemyArrow"
//   timing [--jobs N] [LEVEL...]           each recorded solution wins and each mistake loses at any frame rate and timing
//   orders [--sample K] [--jobs N] [LEVEL...]   every order of each level's moves wins or loses (K orders with --sample)
const string Usage = "usage: LevelKit write [NAME...] | check [NAME...] | timing [--jobs N] [LEVEL...] | orders [--sample K] [--jobs N] [LEVEL...]";
if (args.Length == 0 || args[0] is not ("write" or "check" or "timing" or "orders"))
{
    Console.Error.WriteLine(Usage);
    return 2;
}
try
{
    return args[0] is "write" or "check" ? Authoring.Run(args[0] == "write", args[1..]) : LevelPlays.Run(args[0], args[1..]);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(Usage);
    return 2;
}
