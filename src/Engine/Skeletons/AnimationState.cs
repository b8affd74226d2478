namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Plays animations on numbered tracks; higher tracks pose over lower ones. Each frame <see cref="Update"/>
/// advances the clocks (switching to queued entries, finishing mixes) and <see cref="Apply"/> poses a
/// skeleton from its setup pose, then fires the events and completions that play passed.
/// Notifications go out once the state is consistent, so a listener may set animations freely.
/// A switch with a mix cross-fades: what both animations key blends from one to the other, what only
/// the old one keys fades back to the pose beneath, and slots the old one keyed alone return to setup
/// when it leaves.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> tracks = new();
    private readonly AnimationEventQueue queue = new();
    private readonly List<(Animation Ended, Animation? Replacement)> slotResets = new();

    public AnimationState(AnimationStateData data) => Data = data ?? throw new ArgumentNullException(nameof(data));

    public AnimationStateData Data { get; }

    /// <summary>Multiplies every track's clock.</summary>
    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Interrupt;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, Event>? Event;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Plays the named animation on the track now, dropping what was queued there; an unknown name is an error that names it.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) => SetAnimation(trackIndex, Find(animationName), loop);

    public TrackEntry SetAnimation(int trackIndex, Animation animation, bool loop) => Set(trackIndex, animation, loop, null);

    /// <summary>
    /// Queues the animation after the last one on the track. A delay above zero is on the previous
    /// entry's clock from its start; zero or less counts from the end of its next play through (less
    /// the mix), so a queued entry follows a looping one at a loop boundary.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) => AddAnimation(trackIndex, Find(animationName), loop, delay);

    public TrackEntry AddAnimation(int trackIndex, Animation animation, bool loop, float delay) => Add(trackIndex, animation, loop, delay, null);

    /// <summary>Fades the track out over <paramref name="mixDuration"/> seconds, then clears it.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration)
    {
        TrackEntry entry = Set(trackIndex, Animation.Empty, false, mixDuration);
        entry.TrackEnd = mixDuration;
        return entry;
    }

    /// <summary>Stops the track at once: its entries end and what they alone keyed returns to setup at the next pose.</summary>
    public void ClearTrack(int trackIndex)
    {
        TrackEntry? current = GetCurrent(trackIndex);
        if (current is null) return;
        current.Next = null;
        if (current.MixingFrom is not null) EndEntry(current.MixingFrom, null);
        current.MixingFrom = null;
        EndEntry(current, null);
        tracks[trackIndex] = null;
        queue.Drain(this);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds of game time.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? current = tracks[i];
            if (current is null) continue;
            float d = delta * current.TimeScale;
            if (current.Delay > 0f)
            {
                current.Delay -= d;
                if (current.Delay > 0f) continue;
                d = -current.Delay;
                current.Delay = 0f;
            }

            TrackEntry? next = current.Next;
            if (next is not null)
            {
                float over = current.TrackTime + d - next.Delay;
                if (over >= 0f)
                {
                    current.TrackTime += d;
                    current.Next = null;
                    next.Delay = 0f;
                    next.TrackTime = current.TimeScale == 0f ? 0f : over / current.TimeScale * next.TimeScale;
                    SetCurrent(i, next);
                    continue;
                }
            }
            else if (current.TrackTime >= current.TrackEnd && current.MixingFrom is null)
            {
                tracks[i] = null;
                EndEntry(current, null);
                continue;
            }

            current.TrackTime += d;
            TrackEntry? from = current.MixingFrom;
            if (from is not null)
            {
                from.TrackTime += delta * from.TimeScale;
                current.MixTime += d;
                if (current.MixTime >= current.MixDuration)
                {
                    current.MixingFrom = null;
                    EndEntry(from, current.Animation);
                }
            }
        }
        queue.Drain(this);
    }

    /// <summary>Poses the skeleton (bones from setup, tracks in order) and fires what play passed; false when no track plays.</summary>
    public bool Apply(Skeleton skeleton)
    {
        ResetSlotsOfEndedEntries(skeleton);
        skeleton.SetBonesToSetupPose();
        bool any = false;
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? current = tracks[i];
            if (current is null || current.Delay > 0f) continue;
            any = true;
            float mix = 1f;
            TrackEntry? from = current.MixingFrom;
            if (from is not null)
            {
                mix = current.MixDuration > 0f ? Math.Min(1f, current.MixTime / current.MixDuration) : 1f;
                ApplyMixingOut(from, skeleton, 1f - mix);
            }
            float alpha = current.Alpha * mix, time = current.AnimationTime;
            IReadOnlyList<Timeline> timelines = current.Animation.Timelines;
            for (int t = 0; t < timelines.Count; t++) timelines[t].Apply(skeleton, time, alpha);
            current.applied = true;
            QueueEventsAndCompletions(current);
        }
        queue.Drain(this);
        return any;
    }

    private static void ApplyMixingOut(TrackEntry from, Skeleton skeleton, float weight)
    {
        // What the incoming animation also keys is posed in full so the incoming one blends from it;
        // the rest fades toward the pose beneath.
        float time = from.AnimationTime;
        IReadOnlyList<Timeline> timelines = from.Animation.Timelines;
        bool[] keyed = from.keyedByNext!;
        for (int t = 0; t < timelines.Count; t++)
        {
            Timeline tl = timelines[t];
            bool discrete = tl.Kind is TimelineKind.Attachment or TimelineKind.DrawOrder;
            if (keyed[t] && discrete) continue;
            tl.Apply(skeleton, time, from.Alpha * (keyed[t] || discrete ? 1f : weight));
        }
    }

    private void QueueEventsAndCompletions(TrackEntry entry)
    {
        float last = entry.firedUpTo, now = entry.TrackTime, duration = entry.Duration;
        if (now <= last) return;
        entry.firedUpTo = now;
        Event[] events = entry.Animation.Events?.Events ?? [];
        float start = entry.AnimationStart;
        if (duration <= 0f)
        {
            if (last >= 0f) return;
            foreach (Event e in events) if (e.Time == start) queue.Add(AnimationEventKind.Event, entry, e);
            queue.Add(AnimationEventKind.Complete, entry);
            return;
        }
        int firstLoop = entry.Loop && last > 0f ? (int)(last / duration) : 0;
        int lastLoop = entry.Loop ? (int)(now / duration) : 0;
        for (int k = firstLoop; k <= lastLoop; k++)
        {
            float loopStart = k * duration;
            foreach (Event e in events)
            {
                float at = e.Time - start;
                if (at < 0f || at > duration) continue;
                at += loopStart;
                if (at > last && at <= now) queue.Add(AnimationEventKind.Event, entry, e);
            }
            float end = loopStart + duration;
            if (end > last && end <= now) queue.Add(AnimationEventKind.Complete, entry);
        }
    }

    private TrackEntry Set(int trackIndex, Animation animation, bool loop, float? mix)
    {
        TrackEntry? current = Track(trackIndex);
        if (current is not null)
        {
            current.Next = null;
            if (!current.applied)
            {
                // Never shown: it goes without a fade, and the new entry mixes from what it was mixing from.
                TrackEntry? under = current.MixingFrom;
                current.MixingFrom = null;
                tracks[trackIndex] = under;
                queue.Add(AnimationEventKind.Interrupt, current);
                EndEntry(current, animation);
                current = under;
            }
        }
        TrackEntry entry = NewEntry(trackIndex, animation, loop, current, mix);
        SetCurrent(trackIndex, entry);
        queue.Drain(this);
        return entry;
    }

    private TrackEntry Add(int trackIndex, Animation animation, bool loop, float delay, float? mix)
    {
        TrackEntry? last = Track(trackIndex);
        while (last?.Next is not null) last = last.Next;
        TrackEntry entry = NewEntry(trackIndex, animation, loop, last, mix);
        if (last is null)
        {
            SetCurrent(trackIndex, entry);
            entry.Delay = Math.Max(0f, delay);
            queue.Drain(this);
            return entry;
        }
        last.Next = entry;
        if (delay <= 0f) delay = Math.Max(0f, delay + PlayThroughEnd(last) - entry.MixDuration);
        entry.Delay = delay;
        return entry;
    }

    /// <summary>The track time at which the entry next finishes a play through.</summary>
    private static float PlayThroughEnd(TrackEntry e)
    {
        float d = e.Duration;
        if (d <= 0f) return e.TrackTime;
        return e.Loop ? d * (MathF.Floor(e.TrackTime / d) + 1f) : Math.Max(d, e.TrackTime);
    }

    private TrackEntry NewEntry(int trackIndex, Animation animation, bool loop, TrackEntry? previous, float? mix)
        => new(this, trackIndex, animation, loop)
        {
            MixDuration = mix ?? (previous is null ? 0f : Data.GetMix(previous.Animation, animation)),
        };

    private void SetCurrent(int trackIndex, TrackEntry entry)
    {
        TrackEntry? from = tracks[trackIndex];
        tracks[trackIndex] = entry;
        if (from is not null)
        {
            queue.Add(AnimationEventKind.Interrupt, from);
            // Only one fade at a time: an older fade still running ends here.
            if (from.MixingFrom is not null) EndEntry(from.MixingFrom, entry.Animation);
            from.MixingFrom = null;
            from.Next = null;
            if (entry.MixDuration > 0f && from.applied)
            {
                entry.MixingFrom = from;
                entry.MixTime = 0f;
                from.keyedByNext = KeyedBy(from.Animation, entry.Animation);
            }
            else EndEntry(from, entry.Animation);
        }
        queue.Add(AnimationEventKind.Start, entry);
    }

    private static bool[] KeyedBy(Animation from, Animation to)
    {
        var keyed = new bool[from.Timelines.Count];
        for (int i = 0; i < keyed.Length; i++) keyed[i] = to.HasTimeline(from.Timelines[i].PropertyId);
        return keyed;
    }

    private void EndEntry(TrackEntry entry, Animation? replacement)
    {
        if (entry.ended) return;
        entry.ended = true;
        queue.Add(AnimationEventKind.End, entry);
        if (entry.applied) slotResets.Add((entry.Animation, replacement));
    }

    private void ResetSlotsOfEndedEntries(Skeleton skeleton)
    {
        foreach ((Animation ended, Animation? replacement) in slotResets)
        {
            foreach (Timeline t in ended.Timelines)
            {
                if (replacement is not null && replacement.HasTimeline(t.PropertyId)) continue;
                switch (t)
                {
                    case ColorTimeline c: skeleton.Slots[c.SlotIndex].Color = skeleton.Slots[c.SlotIndex].Data.Color; break;
                    case AttachmentTimeline a: skeleton.Slots[a.SlotIndex].SetAttachmentToSetup(); break;
                    case DrawOrderTimeline: for (int i = 0; i < skeleton.Slots.Count; i++) skeleton.DrawOrder[i] = skeleton.Slots[i]; break;
                }
            }
        }
        slotResets.Clear();
    }

    private TrackEntry? Track(int trackIndex)
    {
        if (trackIndex < 0) throw new ArgumentOutOfRangeException(nameof(trackIndex), "tracks are numbered from 0");
        while (tracks.Count <= trackIndex) tracks.Add(null);
        return tracks[trackIndex];
    }

    private Animation Find(string name)
        => Data.SkeletonData.FindAnimation(name) ?? throw new ArgumentException($"skeleton '{Data.SkeletonData.Name}' has no animation '{name}'", nameof(name));

    internal void Raise(AnimationEventKind kind, TrackEntry entry, Event? e)
    {
        switch (kind)
        {
            case AnimationEventKind.Start: Start?.Invoke(entry); break;
            case AnimationEventKind.Interrupt: Interrupt?.Invoke(entry); break;
            case AnimationEventKind.End: End?.Invoke(entry); break;
            case AnimationEventKind.Complete: Complete?.Invoke(entry); break;
            case AnimationEventKind.Event: Event?.Invoke(entry, e!); break;
        }
    }
}
