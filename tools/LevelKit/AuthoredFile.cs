namespace Vellimo.LevelKit;

/// <summary>
/// A file of content/ as its authoring writes it: its folder and file name, and the code that writes its text.
/// <see cref="Source"/> names what it is written for (a level's name for its map and its recording).
/// </summary>
sealed record AuthoredFile(string Source, string Folder, string File, Func<string> Write);
