namespace Vellimo.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record DesktopOptions
{
    public string? DataDir { get; init; }
    /// <summary>The registered scene to start in; null starts in the first one.</summary>
    public string? Scene { get; init; }
    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>A PNG of the last frame, written before quitting.</summary>
    public string? Screenshot { get; init; }
    public bool DebugPhysics { get; init; }
    /// <summary>The most frames drawn a second.</summary>
    public int Fps { get; init; } = 60;
    /// <summary>The online service's address; null uses the environment's or the settings', or one of the game's own.</summary>
    public string? Backend { get; init; }
    /// <summary>Ask the driver for 4x multisampling. Off by default: the art is anti-aliased when it is drawn, and a
    /// software renderer spends as much again on the samples.</summary>
    public bool Msaa { get; init; }
    /// <summary>Keep every texture's pixel copy and GPU copy for the whole run, as a measure of what letting them go saves.</summary>
    public bool KeepAllArt { get; init; }
    /// <summary>Draw each sprite as it is asked for and keep art drawn ahead that no screen shows, as a measure of what
    /// drawing art when it first goes up saves.</summary>
    public bool DrawArtWhenAsked { get; init; }

    /// <summary>The scenes a player plays, on their own data; every other scene is a showcase, a recording or a view.</summary>
    public static readonly IReadOnlySet<string> PlayerScenes = new HashSet<string> { LauncherScene.Name, MenuScene.Name, MainGameScene.Name };

    /// <summary>
    /// Whether <paramref name="scene"/> runs on a scratch data folder: showcases and recordings set the
    /// stored level as they start, so without <c>--data-dir</c> they never touch the player's own save.
    /// </summary>
    public bool UsesScratchData(string scene) => DataDir is null && !PlayerScenes.Contains(scene);

    public const string Usage =
        "usage: Vellimo.Desktop [--data-dir DIR] [--scene NAME] [--frames N] [--fps N] [--screenshot FILE.png] [--debug-physics] [--backend URL] [--msaa]";

    /// <summary>Reads the arguments; a wrong one throws an <see cref="ArgumentException"/> that says which.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new ArgumentException($"{a} needs a value");
            o = a switch
            {
                "--data-dir" => o with { DataDir = Value() },
                "--scene" => o with { Scene = Value() },
                "--frames" => o with { Frames = Positive(a, Value()) },
                "--fps" => o with { Fps = Positive(a, Value()) },
                "--screenshot" => o with { Screenshot = Value() },
                "--debug-physics" => o with { DebugPhysics = true },
                "--backend" => o with { Backend = Value() },
                "--msaa" => o with { Msaa = true },
                _ => throw new ArgumentException($"unknown option '{a}'"),
            };
        }
        return o;
    }

    private static int Positive(string option, string value)
        => int.TryParse(value, out int n) && n > 0 ? n : throw new ArgumentException($"{option} needs a positive whole number");
}
