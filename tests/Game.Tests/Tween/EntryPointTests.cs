/*
 * Covers the extension entry points for plays and the Sum operators by recording what their
 * streams emit. A Recorder takes the start value while subscribing, then quarter-second steps of
 * the host move a one-second play on, so five steps are needed to see it end.
 */
using Corvane.UniTween;
using R3;

namespace Vellimo.Game.Tests.Tween;

public sealed class EntryPointTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.25f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_relative_play_runs_from_its_start_by_the_given_amount()
    {
        var played = new Recorder<float>(Vector1Extensions.PlayRelative(2f, 3f, Easing.Linear(1f)));
        host.Step(5);
        // Four steps reach exactly 1 s; the fifth goes past the finish and repeats the end value.
        Assert.Equal([2f, 2.75f, 3.5f, 4.25f, 5f, 5f], played.Values);
    }

    [Fact]
    public void A_path_play_from_a_value_puts_that_value_first_and_leaves_the_callers_path_alone()
    {
        Vector3[] path = [new(4, 0, 0), new(4, 4, 0)];
        var played = new Recorder<Vector3>(Vector3Extensions.Play(Vector3.zero, path, Easing.Linear(1f)));
        host.Step(5);
        // With the start value in front, the path has two segments of 4 units, so each quarter
        // second covers 2 units.
        Assert.Equal([Vector3.zero, new(2, 0, 0), new(4, 0, 0), new(4, 2, 0), new(4, 4, 0), new(4, 4, 0)], played.Values);
        Assert.Equal([new Vector3(4, 0, 0), new Vector3(4, 4, 0)], path);
    }

    [Fact]
    public void Sums_add_up_every_element_from_zero()
    {
        // An empty list still produces a sum, 0, rather than no value.
        Assert.Equal([6f, 0f], Collect(Observable.Return(new List<float> { 1, 2, 3 }).Concat(Observable.Return(new List<float>())).Sum()));
        Assert.Equal([new Vector2(4, 6)], Collect(Observable.Return(new[] { new Vector2(1, 2), new Vector2(3, 4) }).Sum()));
        Assert.Equal([new Vector3(1, 1, 1)], Collect(Observable.Return<IList<Vector3>>([Vector3.one]).Sum()));
        Assert.Equal([Vector4.zero], Collect(Observable.Return(Array.Empty<Vector4>()).Sum()));
    }

    private static List<T> Collect<T>(Observable<T> source) => new Recorder<T>(source).Values;
}
