namespace Vellimo.Engine;

/// <summary>
/// The player's data folder, where preferences and the log live. Chosen, first match wins, by
/// <c>--data-dir</c> (handed in by the program through <see cref="Configure"/>), the
/// <c>VELLIMO_DATA_DIR</c> variable, <c>$XDG_DATA_HOME/vellimo</c>, then <c>~/.local/share/vellimo</c>.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "VELLIMO_DATA_DIR";

    static readonly object Gate = new();
    static string? configured;
    static string? resolved;

    /// <summary>Sets the folder given on the command line; null goes back to the environment's choice.</summary>
    public static void Configure(string? dir)
    {
        lock (Gate)
        {
            configured = string.IsNullOrWhiteSpace(dir) ? null : dir;
            resolved = null;
        }
    }

    /// <summary>The absolute path of the folder, created on first use.</summary>
    public static string Path
    {
        get
        {
            lock (Gate)
            {
                if (resolved is null)
                {
                    var path = Resolve(configured, Environment.GetEnvironmentVariable,
                        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
                    Directory.CreateDirectory(path);
                    resolved = path;
                }
                return resolved;
            }
        }
    }

    internal static string Resolve(string? configuredDir, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(configuredDir))
            return System.IO.Path.GetFullPath(configuredDir);
        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable))
            return System.IO.Path.GetFullPath(fromVariable);
        // The XDG rules ignore a relative XDG_DATA_HOME.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg))
            return System.IO.Path.Combine(xdg, "vellimo");
        return System.IO.Path.Combine(home, ".local", "share", "vellimo");
    }
}
