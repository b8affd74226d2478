namespace Vellimo.Engine.Skeletons;

/// <summary>A named set of timelines that pose a skeleton over <see cref="Duration"/> seconds.</summary>
public sealed class Animation
{
    private readonly HashSet<int> properties = new();

    public Animation(string name, IReadOnlyList<Timeline> timelines, float duration)
    {
        if (duration < 0f) throw new ArgumentOutOfRangeException(nameof(duration), "an animation cannot last less than nothing");
        Name = name;
        Timelines = timelines;
        Duration = duration;
        foreach (Timeline t in timelines)
        {
            if (t is EventTimeline e) Events = e;
            else properties.Add(t.PropertyId);
        }
    }

    /// <summary>What an emptied track plays: it keys nothing, so whatever it mixes out of fades away.</summary>
    public static Animation Empty { get; } = new("<empty>", [], 0f);

    public string Name { get; }
    public IReadOnlyList<Timeline> Timelines { get; }
    public float Duration { get; }
    public EventTimeline? Events { get; }

    public bool HasTimeline(int propertyId) => properties.Contains(propertyId);

    /// <summary>Poses the skeleton at <paramref name="time"/> with full weight over whatever pose it has.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        foreach (Timeline t in Timelines) t.Apply(skeleton, time, 1f);
    }

    public override string ToString() => Name;
}
