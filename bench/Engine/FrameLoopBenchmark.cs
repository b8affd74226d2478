using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Engine;

/// <summary>
/// The engine's per-frame dispatch of 2,000 and of 20,000 running behaviours, each on its own object, against a
/// plain loop of as many virtual calls doing the same work: the ratio is the engine's own overhead (target: at
/// most 3x, at either count). The baseline's workers lie side by side; the same loop over workers as far apart
/// as objects in a scene (<see cref="PlainVirtualCallsSpread"/>) shows how much of the ratio is memory alone.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    [Params(2000, 20000)]
    public int Count { get; set; }

    private HeadlessHost host = null!;
    private Worker[] plain = null!;
    private Worker[] spread = null!;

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
        // Each allocated after an object of its own, as a behaviour is; the objects have no behaviours to run.
        spread = new Worker[Count];
        for (int i = 0; i < Count; i++)
        {
            new GameObject("s" + i);
            spread[i] = new PlainWorker();
        }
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
    public void PlainVirtualCallsSpread()
    {
        Worker[] items = spread;
        for (int i = 0; i < items.Length; i++) items[i].Tick();
    }

    [Benchmark]
    public void EngineFrame() => host.RunFrame(1f / 60f);
}
