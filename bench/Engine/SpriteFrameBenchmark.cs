using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Engine;

/// <summary>
/// One headless frame of 2,000 sprites on three sorting layers in view of one camera: each sprite's draw item,
/// its sort key (the sorting layer's value among them) and the list's sort. Every lookup of a layer's value
/// used to take a lock; the frame's cost per sprite is the measure.
/// </summary>
[MemoryDiagnoser]
public class SpriteFrameBenchmark
{
    private const int Sprites = 2000;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        SortingLayer.Define("Background", "Default", "Foreground");
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        eye.transform.position = new Vector3(0f, 0f, -10f);
        eye.AddComponent<Camera>().orthographicSize = 10f;
        var pixels = new byte[16 * 16 * 4];
        Array.Fill(pixels, (byte)255);
        Sprite sprite = Sprite.Create(new Texture2D(16, 16, pixels, "white"), new Vector2(0.5f, 0.5f), 16f);
        string[] layers = ["Background", "Default", "Foreground"];
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject("sprite" + i);
            go.transform.position = new Vector3(-9f + i % 50 * 0.36f, -9f + i / 50 * 0.45f, 0f);
            SpriteRenderer r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingLayerName = layers[i % 3];
            r.sortingOrder = i % 7;
        }
        host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(OperationsPerInvoke = Sprites)]
    public void Frame() => host.Step();
}
