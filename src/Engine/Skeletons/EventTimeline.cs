namespace Vellimo.Engine.Skeletons;

/// <summary>Events at their times; it poses nothing, the animation state fires them as play passes them.</summary>
public sealed class EventTimeline : Timeline
{
    public EventTimeline(Event[] events) : base(events.Select(e => e.Time).ToArray()) => Events = events;

    public Event[] Events { get; }
    public override TimelineKind Kind => TimelineKind.Event;
    public override int Target => -1;

    internal override void Apply(Skeleton skeleton, float time, float alpha) { }
}
