using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>
/// Level 2 in the real window as a player sees it, at the program's 60 frames a second, its recorded solution
/// played by the showcase's finger: from the moment the level is in play, 8 s of frames through both pins
/// pulled, the water pouring and the lava turning it to stone (the win comes after). Each measurement loads
/// the level afresh. The allocation column is what a frame of play allocates, every thread counted; the time
/// is the frame cap's, not the frame's cost (see <see cref="WindowFrameBenchmark"/> for that). Target: under
/// 1 KB a frame. Needs a display: under Xvfb, run it through <c>xvfb-run -a</c>.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class WindowPlayBenchmark
{
    private const int Frames = 8 * 60, StartLimit = 60 * 10;

    private readonly string folder = BenchFolders.NewPath();
    private LoggedErrors errors = null!;
    private DesktopHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWindow.Open(folder, new DesktopOptions(), out errors);
        Raylib.SetTargetFPS(60);
    }

    [IterationSetup]
    public void StartLevel()
    {
        GameManager? before = GameManager.instance;
        SceneManager.LoadScene(LevelShowcase.Name(2, LevelShowcase.Play.Solution));
        for (int i = 0; i < StartLimit; i++)
        {
            if (GameManager.instance is { gameState: GameManager.GAMESTATE.PLAYING } gm && gm != before) return;
            host.Frame();
        }
        throw new TimeoutException("level 2 did not come into play");
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame()
    {
        for (int i = 0; i < Frames; i++) host.Frame();
    }

    [IterationCleanup]
    public void Check() => errors.ThrowIfAny();

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        DataFolder.Configure(null);
        errors.Dispose();
        BenchFolders.Remove(folder);
        errors.ThrowIfAny();
    }
}
