namespace Vellimo.Engine;

/// <summary>
/// Appends log lines to <c>vellimo.log</c> in the data folder. Losing the file must never take the game
/// down, so every failure is swallowed; a folder that failed is not retried until the folder changes.
/// </summary>
internal static class LogFile
{
    public const string FileName = "vellimo.log";
    const string OldFileName = "vellimo.old.log";
    // Past this size the previous run's log is kept as the old log and a new one started.
    const long RollOverBytes = 4 * 1024 * 1024;

    static readonly object Gate = new();
    static StreamWriter? writer;
    static string? folder;

    public static void Append(string line)
    {
        lock (Gate)
        {
            try
            {
                var current = DataFolder.Path;
                if (current != folder)
                    Reopen(current);
                writer?.WriteLine(line);
            }
            catch (Exception)
            {
                // A full disk or a vanished folder: the console still has the line.
            }
        }
    }

    static void Reopen(string newFolder)
    {
        writer?.Dispose();
        writer = null;
        folder = newFolder;
        var path = Path.Combine(newFolder, FileName);
        var existing = new FileInfo(path);
        if (existing.Exists && existing.Length > RollOverBytes)
            File.Move(path, Path.Combine(newFolder, OldFileName), overwrite: true);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        writer = new StreamWriter(stream) { AutoFlush = true };
    }
}
