using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Raylib_cs;
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>
/// Level 2's recorded solution played in the real window through its win, with the result panel made ready
/// while the level plays and without: from the opening to four seconds after the panel shows, each frame timed
/// on the wall clock with the 60 fps cap lifted. The log gets the worst frame of the win sequence (goal: 20 ms),
/// how many frames of it took over 20 ms, and the same of the play before it, which shows what the machine's
/// load alone costs. Without the preparation the win also writes its save on the frame. Each
/// iteration is a fresh process, so nothing is drawn or compiled before the level. Needs a display: under Xvfb
/// with Mesa's software renderer, run it through <c>xvfb-run -a</c>.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 3, warmupCount: 0, iterationCount: 1)]
public class WinFrameBenchmark
{
    private const double Budget = 20.0;

    [Params(false, true)]
    public bool Prepared { get; set; }

    private readonly string folder = BenchFolders.NewPath();
    private LoggedErrors errors = null!;
    private DesktopHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameManager.PrepareResultAhead = Prepared;
        host = BenchWindow.Open(folder, new DesktopOptions(), out errors);
        Raylib.SetTargetFPS(0);
    }

    [Benchmark]
    public void WinSequence()
    {
        SceneManager.LoadScene(LevelShowcase.Name(2, LevelShowcase.Play.Solution));
        var clock = new Stopwatch();
        double worstInPlay = 0, worstWin = 0;
        int over = 0, winFrames = 0, overInPlay = 0, playFrames = 0, shownFor = -1;
        for (int frame = 0; frame < 5000 && shownFor < 240; frame++)
        {
            clock.Restart();
            host.Frame();
            double ms = clock.Elapsed.TotalMilliseconds;
            GameManager? gm = GameManager.instance;
            bool decided = gm is { gameState: GameManager.GAMESTATE.WIN };
            if (shownFor < 0 && gm is not null && gm.gPanelWin.IsAlive() && gm.gPanelWin!.gameObject.activeInHierarchy) shownFor = 0;
            if (shownFor >= 0) shownFor++;
            if (!decided)
            {
                // The first second loads the level and plays its opening card.
                if (frame <= 60) continue;
                worstInPlay = Math.Max(worstInPlay, ms);
                playFrames++;
                if (ms > Budget) overInPlay++;
                continue;
            }
            worstWin = Math.Max(worstWin, ms);
            winFrames++;
            if (ms > Budget) over++;
        }
        errors.ThrowIfAny();
        if (shownFor < 0) throw new InvalidOperationException("the recorded solution did not bring up the win panel");
        Console.WriteLine($"// win sequence {(Prepared ? "prepared" : "unprepared")}: worst frame {worstWin:F1} ms, {over} of {winFrames} frames over {Budget:F0} ms; in play worst {worstInPlay:F1} ms, {overInPlay} of {playFrames} over");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        GameManager.PrepareResultAhead = true;
        DataFolder.Configure(null);
        errors.Dispose();
        BenchFolders.Remove(folder);
    }
}
