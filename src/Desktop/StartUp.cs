using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// How the program starts its art: drawn sprites kept in the data folder for the next start, and the first
/// screen's work begun on the thread pool while the window opens. <see cref="ModeVariable"/> turns either
/// off, so a start-up benchmark can time the program with and without them: "serial" draws everything on
/// first use and keeps nothing, "uncached" draws ahead but keeps nothing.
/// </summary>
public static class StartUp
{
    public const string ModeVariable = "VELLIMO_START_UP";

    public static void Begin()
    {
        string mode = Environment.GetEnvironmentVariable(ModeVariable) ?? "";
        if (mode == "serial") return;
        if (mode != "uncached") SpriteCatalog.Cache = ArtCache.InDataFolder(typeof(GameScenes).Assembly, typeof(StartUp).Assembly);
        StartUpAhead.Begin();
    }
}
