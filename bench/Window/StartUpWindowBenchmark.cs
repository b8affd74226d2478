using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>
/// Start-up in the real window: the desktop program launched as a child process, timed from its start to the
/// line it logs after the first frame of a menu that takes taps (goal: under 1.5 s warm). Cold starts on a
/// data folder without drawn art; warm on one a start before has filled. <see cref="Mode"/> is how the
/// program starts its art: "serial" draws each sprite on first use and keeps none, "uncached" draws the first
/// screen's ahead on the thread pool, "cached" also keeps the drawings in the data folder. The player has seen
/// the story and has a country, so the first screen is the menu and nothing waits on the network; a child
/// that logs an error fails the run. Needs a display: run it through <c>xvfb-run -a</c>.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class StartUpWindowBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Params("serial", "uncached", "cached")]
    public string Mode { get; set; } = "cached";

    [Params(false, true)]
    public bool Warm { get; set; }

    [Params("jit", "ahead")]
    public string Compiled { get; set; } = "ahead";

    private string program = "";
    private string folder = "";
    private Child? child;

    [GlobalSetup]
    public void FindProgram()
    {
        BenchFolders.RequireDisplay();
        string root = SourceTree();
        program = Compiled == "ahead" ? PublishedProgram(root) : BuiltProgram(root);
    }

    [IterationSetup]
    public void Setup()
    {
        folder = BenchFolders.NewPath();
        BenchFolders.OpenAsReturningPlayer(folder);
        PlayerPrefs.Close();
        if (!Warm) return;
        using Child first = Child.Start(program, folder, Mode);
        first.WaitForMenu();
        // The drawings are written on the thread pool as they are made; give the last ones a moment.
        Thread.Sleep(500);
        first.ThrowIfErrors();
    }

    [Benchmark]
    public double ToInteractiveMenu()
    {
        child = Child.Start(program, folder, Mode);
        return child.WaitForMenu();
    }

    [IterationCleanup]
    public void Cleanup()
    {
        Child? ran = child;
        child = null;
        ran?.Dispose();
        DataFolder.Configure(null);
        BenchFolders.Remove(folder);
        if (ran is null) return;
        Console.WriteLine($"// {Mode} {(Warm ? "warm" : "cold")} {Compiled}: the program says {ran.Reported}");
        ran.ThrowIfErrors();
    }

    /// <summary>The folder of the game's source tree above this benchmark.</summary>
    private static string SourceTree()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vellimo.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the source tree of the game was not found above the benchmark");
    }

    /// <summary>The desktop program built beside this benchmark.</summary>
    private static string BuiltProgram(string root)
    {
        string built = Path.Combine(root, "src", "Desktop", "bin", "Release", "net10.0", "Vellimo.Desktop.dll");
        if (File.Exists(built)) return built;
        throw new FileNotFoundException($"build the desktop program first (dotnet build -c Release src/Desktop); looked for {built}");
    }

    /// <summary>The desktop program published as play.sh does it, from the source as it is now.</summary>
    private static string PublishedProgram(string root)
    {
        using Process publish = Process.Start(new ProcessStartInfo(Path.Combine(root, "tools", "publish-desktop.sh")) { UseShellExecute = false })!;
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException($"publishing the desktop program failed ({publish.ExitCode})");
        return Path.Combine(root, "artifacts", "desktop", "Vellimo.Desktop.dll");
    }

    /// <summary>One run of the program, its log read as it comes.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process process;
        private readonly Stopwatch clock;
        private readonly TaskCompletionSource<double> ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly List<string> errors = [];

        private Child(Process process, Stopwatch clock)
        {
            this.process = process;
            this.clock = clock;
        }

        public string Reported { get; private set; } = "nothing";

        public static Child Start(string program, string folder, string mode)
        {
            var info = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(program);
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(folder);
            info.Environment[StartUp.ModeVariable] = mode;
            var clock = Stopwatch.StartNew();
            var process = new Process { StartInfo = info };
            var child = new Child(process, clock);
            process.OutputDataReceived += (_, e) => child.Heard(e.Data);
            process.ErrorDataReceived += (_, e) => child.HeardError(e.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return child;
        }

        /// <summary>Seconds from the start to the menu's line.</summary>
        public double WaitForMenu()
        {
            if (!ready.Task.Wait(Patience)) throw new TimeoutException($"the program showed no menu within {Patience.TotalSeconds} s");
            return ready.Task.Result;
        }

        public void ThrowIfErrors()
        {
            lock (errors)
                if (errors.Count > 0) throw new InvalidOperationException($"the program logged {errors.Count} error(s); the first: {errors[0]}");
        }

        private void Heard(string? line)
        {
            if (line is null || !line.StartsWith(StartUpReport.MenuReady, StringComparison.Ordinal)) return;
            Reported = line[StartUpReport.MenuReady.Length..].Trim();
            ready.TrySetResult(clock.Elapsed.TotalSeconds);
        }

        private void HeardError(string? line)
        {
            if (line is null || !(line.StartsWith("[Error]", StringComparison.Ordinal) || line.StartsWith("[Exception]", StringComparison.Ordinal))) return;
            lock (errors) errors.Add(line);
        }

        public void Dispose()
        {
            try
            {
                if (!process.HasExited) process.Kill(entireProcessTree: true);
                process.WaitForExit(10_000);
            }
            catch (InvalidOperationException) { }
            process.Dispose();
        }
    }
}
