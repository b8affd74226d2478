namespace Vellimo.Engine;

/// <summary>
/// Keyframed tracks over an object and its children, plus events, played by an <see cref="Animator"/> state.
/// A clip is a shared asset: it holds no play state and copies of an object share it.
/// Made in code with <see cref="AnimationClipBuilder"/> or read from JSON (<see cref="AnimationClipData"/>).
/// </summary>
public sealed class AnimationClip
{
    private readonly AnimationTrack[] trackList;
    private readonly AnimationEvent[] eventList;

    public AnimationClip(string name, float length, bool loop, IEnumerable<AnimationTrack> tracks, IEnumerable<AnimationEvent> events)
    {
        if (!(length >= 0f) || float.IsInfinity(length)) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip's length is a finite number of seconds, 0 or more");
        this.name = name ?? "";
        this.length = length;
        isLooping = loop && length > 0f;
        trackList = tracks.ToArray();
        // Stable by time, so events at one time fire in the order they were given.
        eventList = events.OrderBy(e => e.time).ToArray();
    }

    public string name { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    /// <summary>Starts over at its end (a clip of length 0 never loops).</summary>
    public bool isLooping { get; }

    public IReadOnlyList<AnimationTrack> tracks => trackList;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>Reads a clip from its JSON form (see <see cref="AnimationClipData"/>).</summary>
    public static AnimationClip FromJson(string json) => AnimationClipData.Parse(json).ToClip();
}
