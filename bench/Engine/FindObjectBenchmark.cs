using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Engine;

/// <summary>
/// A search for a manager that is not in the scene, as a singleton does every frame while its instance is
/// missing: a level-sized scene of 40 roots with 25 children each. The goal is no allocation.
/// </summary>
[MemoryDiagnoser]
public class FindObjectBenchmark
{
    private HeadlessHost host = null!;

    public sealed class Missing : Behaviour { }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        for (int r = 0; r < 40; r++)
        {
            var root = new GameObject("root" + r);
            for (int c = 0; c < 25; c++) new GameObject("child" + c, root.transform);
        }
        host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public Missing? FindMissing() => EngineObject.FindObjectOfType<Missing>();
}
