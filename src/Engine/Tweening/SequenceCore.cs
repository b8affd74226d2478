namespace Vellimo.Engine;

/// <summary>
/// Tweens and callbacks placed on one timeline. Showing a time runs the parts in start order going
/// forwards and in reverse going backwards, so each property ends where the latest part that touches
/// it says; callbacks fire as the time passes them in either direction.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    // What the game asked for, in order; laid out into timed parts when the sequence starts, so settings
    // given to a part after it was added still count.
    private readonly List<Placement> placements = new();
    private readonly List<Part> parts = new();
    private float lastAddedAt;
    private float shownTime = -1f;
    private int shownCycle;

    internal void Place(PlacementKind kind, float value, TweenCore? tween, Action? callback)
    {
        if (tween is not null)
        {
            tween.owner = this;
            tween.playing = false;
        }
        placements.Add(new Placement(kind, value, tween, callback));
    }

    internal bool Contains(TweenCore tween)
    {
        for (TweenCore? s = this; s is not null; s = s.owner)
            if (s == tween) return true;
        return false;
    }

    internal override void Prepare()
    {
        if (started) return;
        parts.Clear();
        duration = 0f;
        lastAddedAt = 0f;
        foreach (Placement p in placements)
        {
            p.Tween?.Prepare();
            // An endless part would hide everything after it.
            if (p.Tween is { loops: < 0 }) p.Tween.loops = 1;
            switch (p.Kind)
            {
                case PlacementKind.Append: Insert(duration, p.Tween!); break;
                case PlacementKind.Join: Insert(lastAddedAt, p.Tween!); break;
                case PlacementKind.Insert: Insert(p.Value, p.Tween!); break;
                case PlacementKind.Prepend:
                    Shift(p.Tween!.FullDuration);
                    Insert(0f, p.Tween);
                    break;
                case PlacementKind.AppendInterval:
                    lastAddedAt = duration;
                    duration += p.Value;
                    break;
                case PlacementKind.PrependInterval: Shift(p.Value); break;
                case PlacementKind.AppendCallback: Add(new Part(duration, null, p.Callback)); break;
                default:
                    Add(new Part(p.Value, null, p.Callback));
                    duration = Math.Max(duration, p.Value);
                    break;
            }
        }
        SortByTime();
    }

    protected override void Apply(float eased, int cycle)
    {
        float time = eased * duration;
        if (cycle != shownCycle)
        {
            // Finish the cycle being left; a restarting loop then puts every part back to its start.
            bool leftBackward = loopType == LoopType.Yoyo && (shownCycle & 1) == 1;
            ShowTime(leftBackward ? 0f : duration);
            if (killed) return;
            if (loopType != LoopType.Yoyo) RewindParts();
            shownCycle = cycle;
        }
        ShowTime(time);
    }

    protected override void ApplyStart()
    {
        RewindParts();
        shownCycle = 0;
    }

    /// <summary>Kills the parts with the sequence, so their handles stop working too.</summary>
    internal void KillParts()
    {
        foreach (Placement p in placements)
        {
            if (p.Tween is SequenceCore inner) inner.KillParts();
            p.Tween?.MarkKilled();
        }
    }

    internal override void Recycle()
    {
        Clear();
        TweenPool<SequenceCore>.Return(this);
    }

    internal override void Clear()
    {
        foreach (Placement p in placements)
        {
            if (p.Tween is null) continue;
            p.Tween.MarkKilled();
            p.Tween.Recycle();
        }
        placements.Clear();
        parts.Clear();
        lastAddedAt = 0f;
        shownTime = -1f;
        shownCycle = 0;
        base.Clear();
    }

    private void ShowTime(float time)
    {
        if (time == shownTime) return;
        float from = shownTime;
        shownTime = time;
        List<Part> list = parts;
        if (time > from)
        {
            for (int i = 0; i < list.Count && !killed; i++)
            {
                Part p = list[i];
                if (p.Callback is not null)
                {
                    if (p.At > from && p.At <= time) Invoke(p.Callback);
                }
                else p.Tween!.Goto(time - p.At, callbacks: true);
            }
        }
        else
        {
            for (int i = list.Count - 1; i >= 0 && !killed; i--)
            {
                Part p = list[i];
                if (p.Callback is not null)
                {
                    if (p.At >= time && p.At < from) Invoke(p.Callback);
                }
                else p.Tween!.Goto(time - p.At, callbacks: true);
            }
        }
    }

    private void RewindParts()
    {
        for (int i = parts.Count - 1; i >= 0; i--) parts[i].Tween?.Rewind();
        shownTime = -1f;
    }

    private void Insert(float at, TweenCore tween)
    {
        Add(new Part(at, tween, null));
        duration = Math.Max(duration, at + tween.FullDuration);
    }

    private void Add(Part part)
    {
        parts.Add(part);
        lastAddedAt = part.At;
    }

    private void Shift(float seconds)
    {
        for (int i = 0; i < parts.Count; i++) parts[i] = parts[i] with { At = parts[i].At + seconds };
        duration += seconds;
    }

    /// <summary>Stable (parts at one time keep the order they were added in) and free of allocation: it runs every frame of a delay.</summary>
    private void SortByTime()
    {
        for (int i = 1; i < parts.Count; i++)
        {
            Part p = parts[i];
            int j = i - 1;
            while (j >= 0 && parts[j].At > p.At)
            {
                parts[j + 1] = parts[j];
                j--;
            }
            parts[j + 1] = p;
        }
    }

    private readonly record struct Placement(PlacementKind Kind, float Value, TweenCore? Tween, Action? Callback);

    private readonly record struct Part(float At, TweenCore? Tween, Action? Callback);
}
