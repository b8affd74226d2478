using BenchmarkDotNet.Attributes;
using Corvane.Utility;

namespace Vellimo.Bench.Core;

/// <summary>Ten million integer draws: the framework's xorshift generator against the runtime's.</summary>
[MemoryDiagnoser]
public class RandomDrawBenchmarks
{
    private const int Draws = 10_000_000;

    private System.Random system = null!;
    private RandomFaster faster = null!;

    [GlobalSetup]
    public void Setup()
    {
        system = new System.Random(12345);
        faster = new RandomFaster(12345);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Draws)]
    public int SystemRandomNext()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += system.Next(100);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public int RandomFasterNext()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += faster.Next(100);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public double SystemRandomNextDouble()
    {
        double sum = 0;
        for (int i = 0; i < Draws; i++) sum += system.NextDouble();
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public double RandomFasterNextDouble()
    {
        double sum = 0;
        for (int i = 0; i < Draws; i++) sum += faster.NextDouble();
        return sum;
    }

    /// <summary>The per-thread instance read for every draw, as the utility classes do.</summary>
    [Benchmark(OperationsPerInvoke = Draws)]
    public int RandomInstanceThisNext()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += RandomInstance.This.Next(100);
        return sum;
    }
}
