namespace Vellimo.Engine;

/// <summary>
/// A handle to a tween: a value moved over time to an end value. A tween starts at once, runs right
/// after Update on game time (real time with <c>SetUpdate(true)</c>), eases with <see cref="Ease.OutQuad"/>
/// unless told otherwise, and kills itself when it completes. A tween on an engine object (the
/// shortcuts, or <c>SetTarget</c>) stops when the object is destroyed, without touching it again.
/// <code>
/// panel.transform.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetId(this).OnComplete(ShowButtons);
/// Tween.Kill(this);
/// </code>
/// The state behind a handle is reused once the tween is killed; the handle then does nothing and
/// <see cref="IsActive"/> is false, so keeping a handle in a field is safe.
/// </summary>
public readonly struct Tween : ITweenHandle, IEquatable<Tween>
{
    private readonly TweenCore? core;
    private readonly int generation;

    internal Tween(TweenCore core)
    {
        this.core = core;
        generation = core.generation;
    }

    /// <summary>The live state, or null once the tween was killed.</summary>
    internal TweenCore? Core => core is not null && core.generation == generation ? core : null;

    Tween ITweenHandle.AsTween() => this;

    public bool IsActive() => Core is not null;
    public bool IsPlaying() => Core is { playing: true };
    public bool IsComplete() => Core is { completed: true };

    /// <summary>Seconds of one cycle, or of all cycles (endless: infinity); the delay is not counted.</summary>
    public float Duration(bool includeLoops = true)
    {
        if (Core is not { } c) return 0f;
        if (!c.started) c.Prepare();
        return includeLoops ? c.FullDuration - c.delay : c.duration;
    }

    /// <summary>Seconds played since the delay ended.</summary>
    public float Elapsed() => Core is { } c ? Math.Max(0f, c.position - c.delay) : 0f;

    public void Play()
    {
        if (Controlled is { completed: false } c) c.playing = true;
    }

    public void Pause()
    {
        if (Controlled is { } c) c.playing = false;
    }

    /// <summary>Back to the start (the delay again) and playing; a completed tween restarts only with <c>SetAutoKill(false)</c>.</summary>
    public void Restart()
    {
        if (Controlled is not { } c) return;
        c.Rewind();
        c.playing = true;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to the end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (Controlled is { } c) TweenSystem.Kill(c, complete);
    }

    /// <summary>Jumps to the end now and reports completion.</summary>
    public void Complete()
    {
        if (Controlled is not { } c) return;
        c.CompleteNow();
        c.playing = false;
        if (!c.killed && c.autoKill) TweenSystem.Kill(c);
    }

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => Start<float, FloatMath>(getter, setter, endValue, duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        => Start<Vector2, Vector2Math>(getter, setter, endValue, duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => Start<Vector3, Vector3Math>(getter, setter, endValue, duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => Start<Color, ColorMath>(getter, setter, endValue, duration);

    /// <summary>An empty sequence to fill with Append, Join, Insert and the rest; it starts with the frame's tweens.</summary>
    public static Sequence Sequence()
    {
        SequenceCore s = TweenPool<SequenceCore>.Take();
        s.ease = Ease.Linear;
        TweenSystem.Current.Add(s);
        return new Sequence(s);
    }

    /// <summary>Kills every running tween whose id equals <paramref name="idOrTarget"/> or whose target it is; the number killed.</summary>
    public static int Kill(object idOrTarget, bool complete = false)
        => GameHost.HasCurrent ? TweenSystem.Current.Kill(idOrTarget, complete) : 0;

    public static int KillAll(bool complete = false) => GameHost.HasCurrent ? TweenSystem.Current.KillAll(complete) : 0;

    /// <summary>Completes every running tween with this id or target; the number completed.</summary>
    public static int Complete(object idOrTarget) => GameHost.HasCurrent ? TweenSystem.Current.Complete(idOrTarget) : 0;

    /// <summary>True while a tween with this id or target is playing.</summary>
    public static bool IsTweening(object idOrTarget) => GameHost.HasCurrent && TweenSystem.Current.IsTweening(idOrTarget);

    /// <summary>A shortcut's tween: shared accessors on the target, so only a pooled core is used.</summary>
    internal static Tween Start<T, TMath>(object target, Func<object, T> read, Action<object, T> write, T endValue, float duration)
        where T : struct where TMath : struct, ITweenMath<T>
    {
        ValueTween<T, TMath> t = TweenPool<ValueTween<T, TMath>>.Take();
        t.Setup(target, read, write, endValue, Seconds(duration));
        TweenSystem.Current.Add(t);
        return new Tween(t);
    }

    internal static Tween Start(TweenCore core)
    {
        TweenSystem.Current.Add(core);
        return new Tween(core);
    }

    /// <summary>Seconds from a caller: negative or not a number counts as none.</summary>
    internal static float Seconds(float value) => value > 0f && float.IsFinite(value) ? value : 0f;

    private static Tween Start<T, TMath>(Func<T> getter, Action<T> setter, T endValue, float duration)
        where T : struct where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ValueTween<T, TMath> t = TweenPool<ValueTween<T, TMath>>.Take();
        t.Setup(getter, setter, endValue, Seconds(duration));
        TweenSystem.Current.Add(t);
        return new Tween(t);
    }

    /// <summary>The live state when the game may steer it: a part of a sequence follows its sequence.</summary>
    private TweenCore? Controlled
    {
        get
        {
            TweenCore? c = Core;
            if (c?.owner is null) return c;
            Debug.LogWarning("A tween inside a sequence is played by its sequence: control the sequence instead");
            return null;
        }
    }

    public bool Equals(Tween other) => core == other.core && generation == other.generation;
    public override bool Equals(object? obj) => obj is Tween t && Equals(t);
    public override int GetHashCode() => HashCode.Combine(core, generation);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
