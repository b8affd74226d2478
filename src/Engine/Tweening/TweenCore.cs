namespace Vellimo.Engine;

/// <summary>
/// The state of one tween or sequence, reused through a pool. Its timeline is the delay, then
/// <see cref="loops"/> cycles of <see cref="duration"/>; <see cref="Goto"/> shows any point of it,
/// forwards or backwards, which is how the frame advances a tween and how a sequence drives its parts.
/// A handle (<see cref="Tween"/>) stays valid only while <see cref="generation"/> matches: killing bumps it.
/// </summary>
internal abstract class TweenCore
{
    internal int generation;

    internal object? id;
    internal object? target;
    internal float delay;
    internal float duration;
    internal int loops;
    internal LoopType loopType;
    internal Ease ease;
    internal float overshoot;
    internal AnimationCurve? easeCurve;
    internal bool unscaled;
    internal bool autoKill;
    internal bool relative;
    internal Action? onStart, onUpdate, onComplete, onKill;

    /// <summary>Seconds from the start of the timeline, the delay included.</summary>
    internal float position;
    internal bool playing;
    internal bool started;
    internal bool captured;
    internal bool completed;
    internal bool killed;
    internal bool shown;
    internal SequenceCore? owner;

    protected TweenCore() => ResetSettings();

    /// <summary>The whole timeline; endless for endless loops.</summary>
    internal float FullDuration => loops < 0 && duration > 0f ? float.PositiveInfinity : delay + duration * Math.Max(1, loops);

    /// <summary>A tween on an engine object stops when the object is destroyed.</summary>
    internal bool TargetGone => target is EngineObject eo && !eo.IsAlive();

    internal void ResetSettings()
    {
        id = target = null;
        delay = duration = 0f;
        loops = 1;
        loopType = LoopType.Restart;
        ease = Ease.OutQuad;
        overshoot = EaseFunctions.DefaultOvershoot;
        easeCurve = null;
        unscaled = relative = false;
        autoKill = true;
        onStart = onUpdate = onComplete = onKill = null;
        position = 0f;
        playing = true;
        started = captured = completed = killed = shown = false;
        owner = null;
    }

    /// <summary>Clears references before the core waits in the pool.</summary>
    internal virtual void Clear() => ResetSettings();

    /// <summary>Clears the core and puts it back in its pool.</summary>
    internal abstract void Recycle();

    /// <summary>Settles what the timeline is made of before it starts (a sequence lays out its parts).</summary>
    internal virtual void Prepare() { }

    /// <summary>Swaps the ends of a value tween: it jumps to its end value now and runs back. False for other kinds.</summary>
    internal virtual bool MakeFrom() => false;

    /// <summary>Reads the start values (a sequence has none).</summary>
    protected virtual void Capture() { }

    /// <summary>Shows the point <paramref name="eased"/> (eased progress) of cycle <paramref name="cycle"/>.</summary>
    protected abstract void Apply(float eased, int cycle);

    /// <summary>Shows the start again (a rewind).</summary>
    protected virtual void ApplyStart() => Apply(0f, 0);

    /// <summary>Moves to <paramref name="to"/> seconds on the timeline; before the start when negative (a sequence part not reached yet).</summary>
    internal void Goto(float to, bool callbacks)
    {
        if (!started) Prepare();
        if (to < delay)
        {
            float before = Math.Max(0f, to);
            if (shown && position == before && !completed) return;
            position = before;
            completed = false;
            shown = true;
            if (started && !TargetGone) ApplyStart();
            return;
        }
        float full = FullDuration;
        float p = Math.Min(to, full);
        if (shown && p == position && started) return;
        position = p;
        shown = true;
        if (!Begin(callbacks)) return;

        int cycle;
        float u;
        float active = p - delay;
        if (duration <= 0f)
        {
            cycle = Math.Max(0, loops - 1);
            u = 1f;
        }
        else
        {
            cycle = (int)MathF.Floor(active / duration);
            u = (active - cycle * duration) / duration;
            if (loops >= 0 && cycle >= loops)
            {
                cycle = loops - 1;
                u = 1f;
            }
        }
        Show(cycle, u);
        if (killed) return;
        if (callbacks) Invoke(onUpdate);
        if (killed) return;
        if (p >= full)
        {
            if (completed) return;
            completed = true;
            if (callbacks) Invoke(onComplete);
        }
        else completed = false;
    }

    /// <summary>Jumps to the end and reports completion; an endless tween finishes its current cycle.</summary>
    internal void CompleteNow()
    {
        if (killed || completed) return;
        if (!started) Prepare();
        if (loops >= 0 || duration <= 0f)
        {
            Goto(FullDuration, callbacks: true);
            return;
        }
        int cycle = position > delay ? (int)MathF.Floor((position - delay) / duration) : 0;
        position = delay + (cycle + 1) * duration;
        shown = true;
        if (!Begin(true)) return;
        Show(cycle, 1f);
        if (killed) return;
        Invoke(onUpdate);
        if (killed) return;
        completed = true;
        Invoke(onComplete);
    }

    /// <summary>Back to the very start, showing the start values when the tween had begun.</summary>
    internal void Rewind()
    {
        if (started && !TargetGone) ApplyStart();
        position = 0f;
        completed = false;
        shown = false;
    }

    /// <summary>Marks the core dead: handles stop working at once; the system pools it later.</summary>
    internal void MarkKilled()
    {
        if (killed) return;
        killed = true;
        playing = false;
        generation++;
        Invoke(onKill);
    }

    /// <summary>The first time the timeline passes the delay: read the start values and say so. False when a callback killed it.</summary>
    private bool Begin(bool callbacks)
    {
        if (started) return true;
        started = true;
        if (!captured && !TargetGone)
        {
            Capture();
            captured = true;
        }
        if (callbacks) Invoke(onStart);
        return !killed;
    }

    private void Show(int cycle, float u)
    {
        bool backward = loopType == LoopType.Yoyo && (cycle & 1) == 1;
        float x = backward ? 1f - u : u;
        float eased = easeCurve?.Evaluate(x) ?? EaseFunctions.Evaluate(ease, x, overshoot);
        if (!TargetGone) Apply(eased, cycle);
    }

    protected static void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
