using BenchmarkDotNet.Attributes;
using Tessel.Common;

namespace Vellimo.Bench.Core;

/// <summary>
/// Identifiers from one generator on 1 and on 8 threads. The generator's ceiling is 4096 a
/// millisecond, so contention shows as time per identifier above about 244 ns.
/// </summary>
public class IdGenerationBenchmarks
{
    private const int IdsPerRun = 200_000;

    [Params(1, 8)]
    public int Threads { get; set; }

    private Id64Generator generator = null!;

    [GlobalSetup]
    public void Setup() => generator = new Id64Generator(1, 0);

    [Benchmark(OperationsPerInvoke = IdsPerRun)]
    public long Generate()
    {
        int perThread = IdsPerRun / Threads;
        long last = 0;
        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, _ =>
        {
            long id = 0;
            for (int i = 0; i < perThread; i++) id = generator.GenerateId();
            Interlocked.Exchange(ref last, id);
        });
        return last;
    }
}
