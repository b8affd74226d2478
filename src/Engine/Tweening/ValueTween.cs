namespace Vellimo.Engine;

/// <summary>
/// Moves one value from where it is at the tween's start to an end value. The value is reached
/// through a getter and setter pair, or, for the engine's own shortcuts, through shared accessors
/// and the target object, so a shortcut allocates nothing but a pooled core.
/// </summary>
internal sealed class ValueTween<T, TMath> : TweenCore where T : struct where TMath : struct, ITweenMath<T>
{
    private Func<T>? getter;
    private Action<T>? setter;
    private Func<object, T>? readTarget;
    private Action<object, T>? writeTarget;
    private object? accessed;
    private T endValue, start, change;
    private bool isFrom;

    internal void Setup(Func<T> get, Action<T> set, T end, float seconds)
    {
        getter = get;
        setter = set;
        endValue = end;
        duration = seconds;
    }

    internal void Setup(object on, Func<object, T> read, Action<object, T> write, T end, float seconds)
    {
        accessed = on;
        target = on;
        readTarget = read;
        writeTarget = write;
        endValue = end;
        duration = seconds;
    }

    /// <summary>Swaps the ends: the value jumps to the end value now and the tween brings it back.</summary>
    internal override bool MakeFrom()
    {
        if (started || TargetGone) return true;
        isFrom = true;
        Capture();
        captured = true;
        Write(start);
        return true;
    }

    protected override void Capture()
    {
        T current = Read();
        T goal = relative ? TMath.Add(current, endValue) : endValue;
        if (isFrom)
        {
            start = goal;
            change = TMath.Difference(goal, current);
        }
        else
        {
            start = current;
            change = TMath.Difference(current, goal);
        }
    }

    protected override void Apply(float eased, int cycle)
    {
        float f = loopType == LoopType.Incremental ? cycle + eased : eased;
        Write(TMath.Add(start, TMath.Scale(change, f)));
    }

    internal override void Clear()
    {
        base.Clear();
        getter = null;
        setter = null;
        readTarget = null;
        writeTarget = null;
        accessed = null;
        endValue = start = change = default;
        isFrom = false;
    }

    internal override void Recycle()
    {
        Clear();
        TweenPool<ValueTween<T, TMath>>.Return(this);
    }

    private T Read() => getter is not null ? getter() : readTarget!(accessed!);

    private void Write(T value)
    {
        if (setter is not null) setter(value);
        else writeTarget!(accessed!, value);
    }
}
