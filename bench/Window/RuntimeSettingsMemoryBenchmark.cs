using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Vellimo.Desktop;

namespace Vellimo.Bench.Window;

/// <summary>
/// Resident memory on a player's way into a level (see <see cref="MemoryTour"/>) under the runtime's defaults and
/// under each setting the desktop program's runtime configuration may change, given here as the environment
/// variables of the same settings. Each job is a fresh process; the numbers are in the log. Run it through <c>xvfb-run -a</c>.
/// </summary>
[Config(typeof(Settings))]
public class RuntimeSettingsMemoryBenchmark
{
    private MemoryTour tour = null!;

    private sealed class Settings : ManualConfig
    {
        public Settings()
        {
            Job tour = Job.Default.WithStrategy(RunStrategy.ColdStart).WithLaunchCount(1).WithWarmupCount(0).WithIterationCount(1);
            AddJob(tour.WithId("Defaults"));
            AddJob(tour.WithEnvironmentVariable("DOTNET_EnableWriteXorExecute", "0").WithId("NoWriteXorExecute"));
            AddJob(tour.WithEnvironmentVariable("DOTNET_GCConserveMemory", "5").WithId("ConserveMemory"));
            AddJob(tour.WithEnvironmentVariable("DOTNET_gcConcurrent", "0").WithId("NoConcurrentGC"));
            AddJob(tour.WithEnvironmentVariable("DOTNET_TieredPGO", "0").WithId("NoTieredPGO"));
        }
    }

    [IterationSetup]
    public void Setup() => tour = new MemoryTour(Label(), new DesktopOptions());

    [Benchmark]
    public void LauncherMenuLevel() => tour.Run();

    [IterationCleanup]
    public void Cleanup() => tour.Dispose();

    private static string Label()
    {
        string[] names = ["DOTNET_EnableWriteXorExecute", "DOTNET_GCConserveMemory", "DOTNET_gcConcurrent", "DOTNET_TieredPGO"];
        string set = string.Join(", ", names.Where(n => Environment.GetEnvironmentVariable(n) is not null)
            .Select(n => $"{n}={Environment.GetEnvironmentVariable(n)}"));
        return set.Length == 0 ? "runtime defaults" : set;
    }
}
