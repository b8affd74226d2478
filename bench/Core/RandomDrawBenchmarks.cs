using BenchmarkDotNet.Attributes;
using Corvane.Utility;

namespace Vellimo.Bench.Core;

/// <summary>
/// Ten million bounded integer draws: the framework's xorshift generator against the runtime's.
/// System.Random runs a different algorithm with and without a seed, so both are measured.
/// </summary>
[MemoryDiagnoser]
public class RandomDrawBenchmarks
{
    private const int Draws = 10_000_000;

    private System.Random seeded = null!;
    private System.Random unseeded = null!;
    private RandomFaster faster = null!;

    [GlobalSetup]
    public void Setup()
    {
        seeded = new System.Random(12345);
        unseeded = new System.Random();
        faster = new RandomFaster(12345);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Draws)]
    public int SystemRandomSeeded()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += seeded.Next(100);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public int SystemRandomUnseeded()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += unseeded.Next(100);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public int RandomFaster()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += faster.Next(100);
        return sum;
    }

    /// <summary>The per-thread instance read for every draw, as the utility classes do.</summary>
    [Benchmark(OperationsPerInvoke = Draws)]
    public int RandomInstanceThis()
    {
        int sum = 0;
        for (int i = 0; i < Draws; i++) sum += RandomInstance.This.Next(100);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public double SystemRandomUnseededDouble()
    {
        double sum = 0;
        for (int i = 0; i < Draws; i++) sum += unseeded.NextDouble();
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Draws)]
    public double RandomFasterDouble()
    {
        double sum = 0;
        for (int i = 0; i < Draws; i++) sum += faster.NextDouble();
        return sum;
    }
}
