/*
 * Checks the bindings that write a stream's values into a transform, using a child under a parent
 * that is moved, turned and scaled. SubscribeTo methods start writing at once and return the
 * binding to dispose, while DoTo methods write as values pass through and need a subscription of
 * their own. Tweener.Stay supplies a value at once; Tweener.Play needs the host stepped before its
 * values move.
 */
using System.Collections.ObjectModel;
using Corvane.UniTween;
using R3;

namespace Vellimo.Game.Tests.Tween;

public sealed class BindingTests : IDisposable
{
    /// <summary>
    /// A frame lasts a quarter second, which a float holds exactly, so two steps are the exact
    /// middle of a one-second play and results can be compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost host = new(frameTime: 0.25f);
    private readonly Transform parent;
    private readonly Transform child;

    public BindingTests()
    {
        // A moved, turned and grown parent tells world values from local ones.
        parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 2);
        child = new GameObject("child", parent).transform;
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string, Func<Observable<Vector3>, Transform, IDisposable>, Func<Transform, Vector3>> Properties
        => new()
        {
            { "position", (s, t) => s.SubscribeToPosition(t), t => t.position },
            { "local position", (s, t) => s.SubscribeToLocalPosition(t), t => t.localPosition },
            { "rotation", (s, t) => s.SubscribeToRotation(t), t => t.eulerAngles },
            { "local rotation", (s, t) => s.SubscribeToLocalRotation(t), t => t.localEulerAngles },
            { "local scale", (s, t) => s.SubscribeToLocalScale(t), t => t.localScale },
            { "object position", (s, t) => s.SubscribeToPosition(t.gameObject), t => t.position },
            { "object local position", (s, t) => s.SubscribeToLocalPosition(t.gameObject), t => t.localPosition },
            { "object rotation", (s, t) => s.SubscribeToRotation(t.gameObject), t => t.eulerAngles },
            { "object local rotation", (s, t) => s.SubscribeToLocalRotation(t.gameObject), t => t.localEulerAngles },
            { "object local scale", (s, t) => s.SubscribeToLocalScale(t.gameObject), t => t.localScale },
        };

    [Theory]
    [MemberData(nameof(Properties))]
    public void Each_binding_writes_its_own_property(string name, Func<Observable<Vector3>, Transform, IDisposable> bind,
        Func<Transform, Vector3> read)
    {
        var value = new Vector3(0, 0, 30);
        // Mixing up world and local would show: world position (0, 0, 30) under this parent is
        // local (0, 5, 15), and a world turn of 30 degrees is a local one of 300.
        bind(Tweener.Stay(value), child);
        AssertClose(value, read(child), name);
    }

    [Fact]
    public void Plays_bound_to_different_axes_of_one_property_move_together_and_leave_the_third_alone()
    {
        child.localPosition = new Vector3(1, 2, 3);
        Tweener.Play(1f, 5f, Easing.Linear(1f)).SubscribeToLocalPositionX(child);
        Tweener.Play(2f, -2f, Easing.Linear(1f)).SubscribeToLocalPositionY(child.gameObject);
        Tweener.Play(3f, 7f, Easing.Linear(1f)).DoToLocalScaleZ(child).Subscribe();
        // Half a second is half of each play: x goes from 1 to 3, y from 2 to 0 and the z scale
        // from 3 to 5. The untouched axes keep their 3 and 1.
        host.Step(2);
        Assert.Equal(new Vector3(3, 0, 3), child.localPosition);
        Assert.Equal(new Vector3(1, 1, 5), child.localScale);
    }

    public static TheoryData<string, Func<Transform, IDisposable>> Lists => new()
    {
        { "growable list", t => Tweener.Stay(0).Select(_ => new List<float> { 2, 3, 4, 5 }).SubscribeToLocalScale(t) },
        { "array", t => Tweener.Stay(0).Select(_ => new float[] { 2, 3, 4, 5 }).SubscribeToLocalScale(t) },
        { "any list", t => Tweener.Stay(0).Select(_ => (IList<float>)new ReadOnlyCollection<float>([2, 3, 4, 5])).SubscribeToLocalScale(t) },
        { "passed through", t => Tweener.Stay(0).Select(_ => new List<float> { 2, 3, 4, 5 }).DoToLocalScale(t).Subscribe() },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_writes_its_first_three_elements(string name, Func<Transform, IDisposable> bind)
    {
        // The fourth element, 5, must be ignored. The rows differ in the stream's static element
        // type, so each exercises the binding for that kind of list.
        bind(child);
        Assert.True(new Vector3(2, 3, 4) == child.localScale, name);
    }

    [Fact]
    public void A_list_too_short_for_a_vector_writes_nothing_and_reports_the_error_with_the_target()
    {
        (Exception error, Transform target)? failed = null;
        // Two elements cannot fill a vector. The position must stay zero, so 7 and 8 may not be
        // written before the length is found wrong.
        Tweener.Stay(0).Select(_ => new[] { 7f, 8f })
            .SubscribeToLocalPosition(child, onError: (e, t) => failed = (e, t));
        Assert.IsType<ArgumentException>(failed?.error);
        Assert.Same(child, failed?.target);
        Assert.Equal(Vector3.zero, child.localPosition);
    }

    [Fact]
    public void Without_an_error_callback_an_error_goes_to_the_unhandled_error_handler()
    {
        var unhandled = new List<Exception>();
        ObservableSystem.RegisterUnhandledExceptionHandler(unhandled.Add);
        var failure = new InvalidOperationException("broken stream");
        // This stream carries no value and ends with a failed Result, so the recorded exception
        // can only have come through completion.
        Observable.ReturnOnCompleted<float>(Result.Failure(failure)).SubscribeToLocalPositionX(child);
        Assert.Equal([failure], unhandled);
    }

    [Fact]
    public void Completion_callbacks_get_the_target_once_the_play_has_written_its_end_value()
    {
        Transform? completed = null;
        Tweener.Play(Vector3.zero, Vector3.one, Easing.Linear(0.5f)).SubscribeToLocalScale(child, t => completed = t);
        // Two frames use up the half second, yet the callback is still due; it comes in the third
        // frame, with the end value in place.
        host.Step(2);
        Assert.Null(completed);
        host.Step();
        Assert.Same(child, completed);
        Assert.Equal(Vector3.one, child.localScale);
    }

    [Fact]
    public void Disposing_a_binding_stops_the_writes_at_once_and_leaves_the_last_value()
    {
        IDisposable binding = Tweener.Play(0f, 8f, Easing.Linear(1f)).SubscribeToLocalPositionX(child);
        host.Step(2);
        binding.Dispose();
        host.Step(4);
        // Half of the way to 8 is 4. The four frames after the dispose would have finished the
        // play had it still been writing.
        Assert.Equal(4f, child.localPosition.x);
    }

    [Fact]
    public void A_pass_through_writes_only_when_subscribed_and_for_every_subscription()
    {
        Observable<float> written = Tweener.Stay(3f).DoToLocalPositionX(child);
        Assert.Equal(0f, child.localPosition.x);
        written.Subscribe();
        Assert.Equal(3f, child.localPosition.x);
        // Back to zero, so that the 3 read next can only come from the second subscription's own
        // write.
        child.localPosition = Vector3.zero;
        written.Subscribe();
        Assert.Equal(3f, child.localPosition.x);
    }

    [Fact]
    public void A_pass_through_writes_before_passing_on_and_calls_back_before_the_end_passes_on()
    {
        var events = new List<string>();
        var failure = new InvalidOperationException("broken stream");
        // The subscriber reads the position while it handles the value, so the recorded text
        // proves that the write came first.
        Tweener.Stay(3f).DoToLocalPositionX(child, onCompleted: () => events.Add("completed callback"))
            .Subscribe(x => events.Add($"value {x} at x {child.localPosition.x}"), _ => events.Add("completed"));
        Observable.ReturnOnCompleted<float>(Result.Failure(failure))
            .DoToLocalPositionY(child, onError: e => events.Add("error callback"))
            .Subscribe(_ => { }, r => events.Add(r.IsFailure ? "failed" : "completed"));
        Assert.Equal(["value 3 at x 3", "completed callback", "completed", "error callback", "failed"], events);
    }

    /// <summary>
    /// World values pass through the parent's turn and scale, which costs some float precision,
    /// hence the tolerance.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, string name)
        => Assert.True((expected - actual).magnitude < 1e-3f, $"{name}: expected {expected}, got {actual}");
}
