namespace Vellimo.Engine;

/// <summary>
/// Writes a clip in code:
/// <code>
/// AnimationClip open = new AnimationClipBuilder("Open")
///     .Smooth("Panel", AnimatedProperty.LocalScaleX, (0f, 0f), (0.25f, 1.1f), (0.4f, 1f))
///     .Linear("Panel", AnimatedProperty.Alpha, (0f, 0f), (0.2f, 1f))
///     .Active("Panel/Close", (0f, false), (0.4f, true))
///     .Event(0.4f, "OnOpened")
///     .Build();
/// </code>
/// The length is the last key or event time unless <see cref="Length"/> sets it.
/// </summary>
public sealed class AnimationClipBuilder
{
    private readonly string name;
    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private float? length;
    private bool loop;

    public AnimationClipBuilder(string name) => this.name = name;

    public AnimationClipBuilder Length(float seconds)
    {
        length = seconds;
        return this;
    }

    public AnimationClipBuilder Loop(bool looping = true)
    {
        loop = looping;
        return this;
    }

    public AnimationClipBuilder Curve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        tracks.Add(new AnimationTrack(path, property, curve));
        return this;
    }

    public AnimationClipBuilder Linear(string path, AnimatedProperty property, params (float time, float value)[] keys)
        => Curve(path, property, AnimationCurve.FromPoints(CurveInterpolation.Linear, keys));

    public AnimationClipBuilder Smooth(string path, AnimatedProperty property, params (float time, float value)[] keys)
        => Curve(path, property, AnimationCurve.FromPoints(CurveInterpolation.Smooth, keys));

    /// <summary>Switches the object at <paramref name="path"/> on and off at the given times.</summary>
    public AnimationClipBuilder Active(string path, params (float time, bool active)[] keys)
    {
        var points = new (float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++) points[i] = (keys[i].time, keys[i].active ? 1f : 0f);
        return Curve(path, AnimatedProperty.Active, AnimationCurve.FromPoints(CurveInterpolation.Constant, points));
    }

    public AnimationClipBuilder Event(float time, string functionName)
    {
        events.Add(new AnimationEvent(time, functionName));
        return this;
    }

    public AnimationClip Build()
    {
        float end = 0f;
        foreach (AnimationTrack t in tracks)
            if (t.curve.length > 0) end = MathF.Max(end, t.curve[t.curve.length - 1].time);
        foreach (AnimationEvent e in events) end = MathF.Max(end, e.time);
        return new AnimationClip(name, length ?? end, loop, tracks, events);
    }
}
