using Vellimo.LevelKit;

// Writes the shipped content from its authoring, or checks that content/ holds what the authoring writes.
// Usage: write [NAME...] | check [NAME...]; a NAME is a level ("Level12", "HardLevel3"), "EnemyArrow" or a
// skeleton ("HeroSkins").
using var host = new HeadlessHost();
return KitCommand.Run(args, ContentFolder.Find(), Console.Out, Console.Error);
