/*
 * Checks the life of a single tween: starting, delaying, pausing, looping, completing and being
 * killed by handle, id or target. The tests create tweens on plain variables or transforms, step a
 * HeadlessHost by a fixed frame time and compare values with what the elapsed time predicts.
 * Callbacks count or flag what happened along the way. Tween.Kill and Tween.IsTweening look
 * through the running tweens, while a Tween handle steers just the one it was given for.
 */
namespace Vellimo.Engine.Tests.Tweening;

public class TweenTests
{
    // Frames of 1/8 s: tween times add up exactly.
    private const float Frame = 0.125f;

    /// <summary>
    /// The kill comes after four frames, or half a second, with x at 5 of 10 and y at 2 of 4.
    /// Completing first moves them to 10 and 4. The completion count is at most 1 because only the
    /// x tween has a callback, and OnKill runs in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 2f, 0)]
    [InlineData(true, 10f, 4f, 1)]
    public void Kill_by_id_stops_every_match_and_completes_only_when_asked(bool complete, float x, float y, int completions)
    {
        using var host = new HeadlessHost(frameTime: Frame);
        Transform t = new GameObject("Gem").transform;
        int completed = 0, killed = 0;
        t.DOMoveX(10f, 1f).SetEase(Ease.Linear).SetId("fly").OnComplete(() => completed++).OnKill(() => killed++);
        t.DOMoveY(4f, 1f).SetEase(Ease.Linear).SetId("fly");
        float other = 0f;
        Tween.To(() => other, v => other = v, 1f, 5f).SetId("other");

        host.Step(4);
        int n = Tween.Kill("fly", complete);
        host.Step(4);

        Assert.Equal(2, n);
        Assert.Equal(x, t.position.x, 4);
        Assert.Equal(y, t.position.y, 4);
        Assert.Equal(completions, completed);
        Assert.Equal(1, killed);
        Assert.False(Tween.IsTweening("fly"));
        Assert.True(Tween.IsTweening("other"));
        // Both matches are gone, so a second kill finds nothing and returns 0.
        Assert.Equal(0, Tween.Kill("fly"));
    }

    [Fact]
    public void Kill_by_target_finds_the_shortcuts_of_that_object_only()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        Transform a = new GameObject("A").transform, b = new GameObject("B").transform;
        a.DOScale(2f, 1f);
        a.DOLocalMoveY(3f, 1f);
        b.DOScale(2f, 1f);

        // Shortcuts register the transform they were called on as their target, which is how both
        // tweens of a are found without an id. No frame has run yet, so its scale is still
        // untouched.
        Assert.Equal(2, a.DOKill());
        host.Step(8);

        Assert.Equal(Vector3.one, a.localScale);
        Assert.Equal(2f, b.localScale.x, 4);
    }

    [Fact]
    public void A_kept_handle_stays_dead_when_its_state_is_reused()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float first = 0f, second = 0f;
        Tween old = Tween.To(() => first, v => first = v, 1f, 1f);
        old.Kill();
        host.Step();
        Tween fresh = Tween.To(() => second, v => second = v, 1f, 1f).SetEase(Ease.Linear);

        // These calls go through a dead handle and must not reach the new tween, even if it
        // occupies the same state. A pause or a delay of 5 s that got through would leave second
        // at 0 instead of 0.5.
        old.Kill();
        old.Pause();
        old.SetDelay(5f);
        host.Step(4);

        Assert.False(old.IsActive());
        Assert.True(fresh.IsPlaying());
        Assert.Equal(0.5f, second, 4);
        Assert.Equal(0f, first);
    }

    [Fact]
    public void Tween_on_a_destroyed_object_stops_without_touching_it()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var gem = new GameObject("Gem");
        int writes = 0;
        bool completed = false, killed = false;
        // The getter and setter know nothing of the object, so SetTarget is what ties this tween's
        // life to it.
        Tween.To(() => 0f, _ => writes++, 1f, 1f).SetTarget(gem).OnComplete(() => completed = true).OnKill(() => killed = true);
        Tween scale = gem.transform.DOScale(0f, 1f);

        host.Step(2);
        EngineObject.Destroy(gem);
        host.Step();
        // Two frames ran before Destroy and one after it. The destruction takes effect only in
        // that third frame, which still writes once, giving 3; the ten frames that follow must add
        // none.
        int seen = writes;
        host.Step(10);

        Assert.Equal(3, seen);
        Assert.Equal(seen, writes);
        Assert.False(completed);
        Assert.True(killed);
        Assert.False(scale.IsActive());
        Assert.False(Tween.IsTweening(gem));
    }

    [Fact]
    public void Unscaled_tween_runs_while_the_time_scale_is_zero()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float real = 0f, game = 0f;
        // SetUpdate(true) makes this tween count real time, so a time scale of 0 stops only the
        // other one.
        Tween.To(() => real, v => real = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Tween.To(() => game, v => game = v, 1f, 1f).SetEase(Ease.Linear);
        Time.timeScale = 0f;

        host.Step(4);

        Assert.Equal(0.5f, real, 4);
        Assert.Equal(0f, game);
    }

    [Theory]
    // loop type, value in the middle of the second cycle, value at the end of two cycles (0 to 10, linear)
    [InlineData(LoopType.Restart, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 5f, 0f)]
    [InlineData(LoopType.Incremental, 15f, 20f)]
    public void Loops_restart_go_back_and_forth_or_add_up(LoopType type, float middle, float end)
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float v = 0f;
        bool completed = false;
        Tween.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => completed = true);

        // Twelve frames are one and a half cycles. Incremental starts its second cycle from 10,
        // which gives 15 here and 20 at the end, while yoyo is on its way back to 0.
        host.Step(12);
        Assert.Equal(middle, v, 4);
        Assert.False(completed);
        host.Step(4);
        Assert.Equal(end, v, 4);
        Assert.True(completed);
    }

    [Fact]
    public void Yoyo_plays_its_ease_mirrored_on_the_way_back()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float v = 0f;
        var samples = new List<float>();
        Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo).OnUpdate(() => samples.Add(v));

        // Sample i is taken at (i + 1) / 8 s, so sample 7 is the turning point. Samples i and 14 -
        // i lie equally far from it: 0 and 14, for example, are at 0.125 s and 1.875 s.
        host.Step(16);

        // Forwards and backwards the value passes through the same points: the second half mirrors the first.
        for (int i = 0; i < 8; i++) Assert.Equal(samples[i], samples[14 - i], 4);
    }

    [Fact]
    public void Delay_waits_before_the_start_values_are_read()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float v = 0f;
        bool started = false;
        Tween.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = true);

        host.Step(2);
        // Changed during the delay, so the tween has to start from 4. Eight frames in all leave it
        // half a second into its run: 4 + 6 * 0.5 = 7. A start value read at creation would have
        // given 5.
        v = 4f;
        host.Step();
        Assert.False(started);
        host.Step(5);

        Assert.True(started);
        Assert.Equal(7f, v, 4);
    }

    [Fact]
    public void From_jumps_to_the_end_value_and_comes_back_and_relative_moves_by()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        Transform a = new GameObject("A").transform, b = new GameObject("B").transform;
        a.position = new Vector3(1f, 0f, 0f);
        b.position = new Vector3(1f, 0f, 0f);

        // From swaps the ends and applies the new start at once, so the position is 5 before a
        // frame has run and returns to 1.
        a.DOMoveX(5f, 1f).From();
        // Relative means 2 is added to the start: 1 + 2 = 3.
        b.DOMoveX(2f, 1f).SetRelative();
        Assert.Equal(5f, a.position.x);
        host.Step(8);

        Assert.Equal(1f, a.position.x, 4);
        Assert.Equal(3f, b.position.x, 4);
    }

    [Fact]
    public void Pause_holds_play_resumes_and_a_kept_tween_restarts()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float v = 0f;
        // Without this the tween would be killed on completion, and Restart below would have
        // nothing left to play.
        Tween t = Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetAutoKill(false);

        host.Step(2);
        t.Pause();
        host.Step(4);
        Assert.Equal(0.25f, v, 4);
        t.Play();
        host.Step(6);
        Assert.Equal(1f, v, 4);
        Assert.True(t.IsComplete());
        Assert.True(t.IsActive());

        t.Restart();
        host.Step(4);
        Assert.Equal(0.5f, v, 4);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_reports_it()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        float v = 0f;
        int completions = 0;
        Tween t = Tween.To(() => v, x => v = x, 3f, 1f).OnComplete(() => completions++);

        host.Step();
        t.Complete();
        // Runs past the tween's normal end to show that OnComplete is not called a second time.
        host.Step(10);

        Assert.Equal(3f, v);
        Assert.Equal(1, completions);
        Assert.False(t.IsActive());
    }
}
