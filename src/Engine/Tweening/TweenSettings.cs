namespace Vellimo.Engine;

/// <summary>
/// Settings chained onto a tween or a sequence as it is made; each returns the same handle. Give
/// them before the tween starts (at the latest in the frame it was made): the start values and a
/// sequence's layout are read then. On a killed tween they do nothing.
/// </summary>
public static class TweenSettings
{
    /// <summary>Waits this long before starting (once, not before every loop).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.delay = Tween.Seconds(seconds);
        return tween;
    }

    /// <summary>The ease; <paramref name="overshoot"/> is how far the back eases pull past their ends.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = EaseFunctions.DefaultOvershoot) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c)
        {
            c.ease = ease;
            c.overshoot = overshoot;
            c.easeCurve = null;
        }
        return tween;
    }

    /// <summary>Eases by a curve over 0..1 (progress in, eased progress out).</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : struct, ITweenHandle
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (Live(tween) is { } c) c.easeCurve = curve;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles in all; -1 loops for ever (a part of a sequence plays once).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c)
        {
            c.loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.loopType = loopType;
        }
        return tween;
    }

    /// <summary>What <see cref="Tween.Kill(object, bool)"/> and the other static calls find the tween by.</summary>
    public static T SetId<T>(this T tween, object id) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.id = id;
        return tween;
    }

    /// <summary>The object the tween moves: found by <see cref="Tween.Kill(object, bool)"/>; when an engine object is destroyed, its tweens stop.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.target = target;
        return tween;
    }

    /// <summary>True: runs on real time, so it plays while the time scale is 0 (pause screens, menus).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.unscaled = unscaledTime;
        return tween;
    }

    /// <summary>The end value counts from the start value (a move by, not a move to).</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.relative = relative;
        return tween;
    }

    /// <summary>False: the tween stays after completing, paused at its end, so it can be restarted; kill it when done.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.autoKill = autoKill;
        return tween;
    }

    /// <summary>Once, when the tween first moves after its delay.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.onStart = callback;
        return tween;
    }

    /// <summary>Every frame the tween moves, after the value was written.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.onUpdate = callback;
        return tween;
    }

    /// <summary>When the last cycle ends (also when completed early), not when killed without completing.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.onComplete = callback;
        return tween;
    }

    /// <summary>When the tween dies, however: completed, killed, or its target destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : struct, ITweenHandle
    {
        if (Live(tween) is { } c) c.onKill = callback;
        return tween;
    }

    /// <summary>
    /// Plays from the end value to the value the property has now: the property jumps to the end
    /// value at once. Call it last, after <see cref="SetRelative{T}"/> if the tween is relative.
    /// </summary>
    public static Tween From(this Tween tween)
    {
        if (tween.Core is { } c && !c.MakeFrom()) Debug.LogWarning("From works on value tweens, not on sequences");
        return tween;
    }

    private static TweenCore? Live<T>(T tween) where T : struct, ITweenHandle => tween.AsTween().Core;
}
