using BenchmarkDotNet.Attributes;
using Corvane.UniTween;
using Vellimo.Engine;

namespace Vellimo.Bench.Tween;

/// <summary>
/// One headless frame with many plays bound to transforms, against the same frame with none: the difference
/// is the tween engine's cost a frame. The plays are long enough never to finish while measured.
/// </summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private HeadlessHost host = null!;
    private readonly List<IDisposable> bindings = new();

    [Params(0, 1000)]
    public int Plays { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        for (int i = 0; i < Plays; i++)
        {
            Transform target = new GameObject($"tweened {i}").transform;
            // A mix of what screens run: a moving position, a scale on one axis, and a curve that overshoots.
            bindings.Add((i % 3) switch
            {
                0 => Tweener.Play(Vector3.zero, new Vector3(1e6f, 5e5f, 0), Easing.Linear(1e6f)).SubscribeToLocalPosition(target),
                1 => Tweener.Play(1f, 1e6f, Easing.InOutQuad(1e6f)).SubscribeToLocalScaleX(target),
                _ => Tweener.Play(Vector3.zero, new Vector3(0, 0, 1e6f), Easing.OutBack(1e6f)).SubscribeToLocalRotation(target),
            });
        }
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (IDisposable b in bindings) b.Dispose();
        host.Dispose();
    }

    [Benchmark]
    public void Frame() => host.Step();
}
