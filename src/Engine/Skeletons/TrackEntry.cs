namespace Vellimo.Engine.Skeletons;

/// <summary>
/// One animation playing, or queued, on a track. Its listeners hear only about this entry; the
/// animation state's listeners hear about every entry. Times are in seconds of the entry's own clock
/// (the frame's time times <see cref="TimeScale"/>).
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationState state, int trackIndex, Animation animation, bool loop)
    {
        State = state;
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        AnimationEnd = animation.Duration;
    }

    public AnimationState State { get; }
    public int TrackIndex { get; }
    public Animation Animation { get; }
    public bool Loop { get; set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// For an entry queued behind another: the time on that entry's clock at which this one takes over.
    /// For a current entry: seconds left before it starts to play.
    /// </summary>
    public float Delay { get; set; }

    /// <summary>Seconds this entry has played.</summary>
    public float TrackTime { get; set; }

    /// <summary>The track time at which the entry leaves its track by itself (never, unless set).</summary>
    public float TrackEnd { get; set; } = float.MaxValue;

    /// <summary>The part of the animation that plays, in animation time.</summary>
    public float AnimationStart { get; set; }
    public float AnimationEnd { get; set; }

    /// <summary>How strongly it poses the skeleton over the tracks below it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Seconds to cross-fade from the entry it replaced; 0 switches at once.</summary>
    public float MixDuration { get; set; }
    public float MixTime { get; internal set; }

    public TrackEntry? Next { get; internal set; }

    /// <summary>The entry this one is fading in over, until the mix is done.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The length of one play through, in animation time.</summary>
    public float Duration => Math.Max(0f, AnimationEnd - AnimationStart);

    /// <summary>The time within the animation shown now: looping wraps, otherwise it holds on the last frame.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Duration;
            if (d <= 0f) return AnimationStart;
            return AnimationStart + (Loop ? TrackTime % d : Math.Min(TrackTime, d));
        }
    }

    /// <summary>True once the entry has played through at least once.</summary>
    public bool IsComplete => TrackTime >= Duration;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Interrupt;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, Event>? Event;

    // Play bookkeeping: the track time up to which events and completions have fired (below zero
    // before the first pose, so keys at time 0 fire), whether it ever posed, and for an entry being
    // mixed out which of its timelines the entry mixing in also keys.
    internal float firedUpTo = -1f;
    internal bool applied;
    internal bool ended;
    internal bool[]? keyedByNext;

    internal void Raise(AnimationEventKind kind, Event? e)
    {
        switch (kind)
        {
            case AnimationEventKind.Start: Start?.Invoke(this); break;
            case AnimationEventKind.Interrupt: Interrupt?.Invoke(this); break;
            case AnimationEventKind.End: End?.Invoke(this); break;
            case AnimationEventKind.Complete: Complete?.Invoke(this); break;
            case AnimationEventKind.Event: Event?.Invoke(this, e!); break;
        }
    }

    public override string ToString() => Animation.Name;
}
