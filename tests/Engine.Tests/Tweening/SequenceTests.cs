/*
 * Checks how a Sequence places tweens, pauses and callbacks on one timeline, and who controls a
 * tween once it is part of one. Each test builds a sequence, advances a HeadlessHost by frames of
 * an eighth of a second, and compares the plain variables the tweens write to. Eight frames make
 * one second, and the expected values follow from that.
 */
namespace Vellimo.Engine.Tests.Tweening;

public class SequenceTests
{
    private const float Frame = 0.125f;

    /// <summary>
    /// Each part runs to 1 at an even pace, so its value equals the fraction of its duration that
    /// has passed.
    /// </summary>
    private static Tween Linear(Func<float> get, Action<float> set, float duration) => Tween.To(get, set, 1f, duration).SetEase(Ease.Linear);

    [Fact]
    public void Parts_run_at_their_places_on_the_timeline()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float a = 0f, b = 0f, c = 0f;
        var log = new List<string>();
        // The timeline is: a from 0 to 1, a pause to 1.5, b from 1.5 to 2.5, and c from 1.5 to 2,
        // because Join starts it together with b. The callback inserted at 0.25 adds no length, so
        // the whole lasts 2.5 s.
        Sequence s = Tween.Sequence()
            .Append(Linear(() => a, v => a = v, 1f))
            .AppendInterval(0.5f)
            .Append(Linear(() => b, v => b = v, 1f).OnStart(() => log.Add("b")))
            .Join(Linear(() => c, v => c = v, 0.5f))
            .InsertCallback(0.25f, () => log.Add("quarter"))
            .AppendCallback(() => log.Add("end"));
        s.OnComplete(() => log.Add("done"));
        Assert.Equal(2.5f, s.Duration());

        host.Step(4);
        Assert.Equal((0.5f, 0f, 0f), (a, b, c));
        Assert.Equal(new[] { "quarter" }, log);
        // Eleven frames are 1.375 s, inside the pause, so b has not started.
        host.Step(7);
        Assert.Equal((1f, 0f, 0f), (a, b, c));
        host.Step(3);
        Assert.Equal((0.25f, 0.5f), (b, c));
        host.Step(2);
        Assert.Equal((0.5f, 1f), (b, c));
        Assert.Equal(new[] { "quarter", "b" }, log);
        // Twenty frames reach 2.5 s. The callback at the end runs before the sequence's own
        // OnComplete.
        host.Step(4);
        Assert.Equal(1f, b);
        Assert.Equal(new[] { "quarter", "b", "end", "done" }, log);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void Prepend_and_a_delay_move_everything_later()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float a = 0f, b = 0f;
        // Prepending half a second moves a from 0.5 to 1, and the delay adds 0.25 to both: b runs
        // from 0.25 to 0.75 and a from 1.25 to 1.75.
        Tween.Sequence()
            .Insert(0.5f, Linear(() => a, v => a = v, 0.5f))
            .Prepend(Linear(() => b, v => b = v, 0.5f))
            .SetDelay(0.25f);

        host.Step(4);
        Assert.Equal((0f, 0.5f), (a, b));
        host.Step(4);
        Assert.Equal((0f, 1f), (a, b));
        host.Step(6);
        Assert.Equal((1f, 1f), (a, b));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1f)]
    [InlineData(LoopType.Yoyo, 0f)]
    public void Looping_sequence_replays_its_parts_and_callbacks(LoopType type, float end)
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float a = 0f;
        int ends = 0, starts = 0;
        Tween.Sequence()
            .AppendCallback(() => starts++)
            .Append(Linear(() => a, v => a = v, 1f))
            .AppendCallback(() => ends++)
            .SetLoops(2, type);

        // Twelve frames are 1.5 s, the middle of the second cycle, where both loop types read 0.5.
        host.Step(12);
        Assert.Equal(0.5f, a, 4);
        host.Step(4);

        Assert.Equal(end, a, 4);
        // Restart passes both callbacks twice; yoyo turns at the end and passes the start callback on its way back.
        Assert.Equal(type == LoopType.Restart ? (2, 2) : (2, 1), (starts, ends));
    }

    [Fact]
    public void Killing_a_sequence_kills_its_parts_and_parts_cannot_be_steered_alone()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float a = 0f;
        Tween part = Linear(() => a, v => a = v, 1f);
        Sequence s = Tween.Sequence().Append(part).SetId("intro");

        // The sequence owns the part now, so this kill has no effect and a still reaches 0.5.
        part.Kill();
        host.Step(4);
        Assert.Equal(0.5f, a);
        // The count is 1 because the parts are not counted beside their sequence.
        Assert.Equal(1, Tween.Kill("intro"));

        Assert.False(part.IsActive());
        Assert.False(s.IsActive());
        host.Step(4);
        Assert.Equal(0.5f, a);
    }

    [Fact]
    public void Started_tweens_and_started_sequences_refuse_parts()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float a = 0f;
        Tween running = Linear(() => a, v => a = v, 1f);
        Sequence s = Tween.Sequence().AppendInterval(1f);
        // One frame starts both the tween and the sequence; from then on neither can be joined to
        // the other or extended.
        host.Step();

        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => s.Append(Linear(() => a, v => a = v, 1f)));
        Assert.Throws<InvalidOperationException>(() => s.Append(s));
    }
}
