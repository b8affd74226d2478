using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Engine;

/// <summary>
/// The engine's per-frame dispatch of 2,000 and of 20,000 running behaviours, each on its own object, against a
/// plain loop of as many virtual calls doing the same work: the ratio is the engine's own overhead (target: at
/// most 3x, at either count).
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    [Params(2000, 20000)]
    public int Count { get; set; }

    private HeadlessHost host = null!;
    private Worker[] plain = null!;

    public abstract class Worker
    {
        public int ticks;
        public abstract void Tick();
    }

    public sealed class PlainWorker : Worker
    {
        public override void Tick() => ticks++;
    }

    public sealed class Ticker : Behaviour
    {
        public int ticks;
        protected override void Update() => ticks++;
    }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        for (int i = 0; i < Count; i++) new GameObject("b" + i).AddComponent<Ticker>();
        host.Step(2);
        plain = new Worker[Count];
        for (int i = 0; i < Count; i++) plain[i] = new PlainWorker();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainVirtualCalls()
    {
        Worker[] items = plain;
        for (int i = 0; i < items.Length; i++) items[i].Tick();
    }

    [Benchmark]
    public void EngineFrame() => host.RunFrame(1f / 60f);
}
