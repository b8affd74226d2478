/*
 * Turns JSON text into a clip in two stages, both run by AnimationClip.FromJson. Parse only
 * deserializes, so absent fields stay null or default until ToClip looks at them. ToClip then
 * feeds an AnimationClipBuilder track by track, with ReadCurve making each curve, and adds the
 * events last. Its checks throw FormatException with text that names the clip and the track, key
 * or event.
 */
namespace Vellimo.Engine;

/// <summary>
/// The JSON form of a clip:
/// <code>
/// {
///   "name": "Open",
///   "length": 0.4,          // seconds; optional, else the last key or event time
///   "loop": false,          // optional
///   "tracks": [
///     { "path": "Panel", "property": "LocalScaleX", "interpolation": "Smooth",
///       "keys": [[0, 0], [0.25, 1.1], [0.4, 1]] }
///   ],
///   "events": [ { "time": 0.4, "function": "OnOpened" } ]
/// }
/// </code>
/// Paths are slash paths of child names below the animator's object ("" or absent: the object itself);
/// properties are the names of <see cref="AnimatedProperty"/>. <see cref="ToClip"/> checks everything
/// and says where a fault is.
/// </summary>
public sealed record AnimationClipData(string? Name, float? Length, bool Loop, AnimationTrackData[]? Tracks, AnimationEventData[]? Events)
{
    /// <summary>
    /// Malformed JSON and a document that is just null both end as a FormatException starting with
    /// "animation clip".
    /// </summary>
    public static AnimationClipData Parse(string json) => AnimationJson.Parse<AnimationClipData>(json, "animation clip");

    public AnimationClip ToClip()
    {
        if (string.IsNullOrWhiteSpace(Name)) throw new FormatException("animation clip: missing name");
        string where = $"animation clip '{Name}'";
        if (Length is { } declared && !(declared >= 0f && float.IsFinite(declared)))
            throw new FormatException($"{where}: length {declared} is not a number of seconds");

        var builder = new AnimationClipBuilder(Name).Loop(Loop);
        // Left unset, the length is worked out by Build: keys ending at 0.4 and an event at 0.5
        // give a clip of 0.5 seconds.
        if (Length is { } length) builder.Length(length);
        AnimationTrackData[] tracks = Tracks ?? Array.Empty<AnimationTrackData>();
        for (int i = 0; i < tracks.Length; i++)
        {
            // A null inside the JSON array arrives as a null element whatever the declared type
            // says, so it is caught here before its fields are read.
            AnimationTrackData t = tracks[i] ?? throw new FormatException($"{where}, track {i}: empty");
            string trackWhere = $"{where}, track {i} ('{t.Path}' {t.Property})";
            var property = AnimationJson.ParseName<AnimatedProperty>(t.Property, trackWhere + ", property");
            // An Active track skips its interpolation text altogether, so even a misspelt name
            // there goes unreported. On other tracks a bad name throws even when four-number keys
            // make the choice unused.
            CurveInterpolation interpolation = property == AnimatedProperty.Active ? CurveInterpolation.Constant
                : t.Interpolation is null ? CurveInterpolation.Smooth
                : AnimationJson.ParseName<CurveInterpolation>(t.Interpolation, trackWhere + ", interpolation");
            builder.Curve(t.Path ?? "", property, ReadCurve(t.Keys, interpolation, trackWhere));
        }
        foreach (AnimationEventData? e in Events ?? Array.Empty<AnimationEventData>())
        {
            if (e is null || string.IsNullOrWhiteSpace(e.Function)) throw new FormatException($"{where}: an event has no function name");
            // The negated test also rejects NaN, which fails every ordered comparison. With a
            // declared length of 0.4, an event at 0.4 is accepted and one at 0.5 is not; without
            // one there is no upper limit, as the clip stretches to its last event.
            if (!(e.Time >= 0f) || (Length is { } len && e.Time > len))
                throw new FormatException($"{where}, event '{e.Function}': time {e.Time} is outside the clip");
            builder.Event(e.Time, e.Function);
        }
        return builder.Build();
    }

    private static AnimationCurve ReadCurve(float[][]? keys, CurveInterpolation interpolation, string where)
    {
        if (keys is null || keys.Length == 0) throw new FormatException($"{where}: no keys");
        // The first key settles the format for the whole track, so the two forms cannot be mixed.
        // A null first key counts as the two-number form and is then refused by the loop's own
        // check.
        bool withTangents = keys[0]?.Length == 4;
        var points = new (float, float)[keys.Length];
        var frames = new Keyframe[keys.Length];
        for (int k = 0; k < keys.Length; k++)
        {
            float[]? key = keys[k];
            int expected = withTangents ? 4 : 2;
            if (key is null || key.Length != expected)
                throw new FormatException($"{where}, key {k}: expected {expected} numbers like the first key, [time, value{(withTangents ? ", inTangent, outTangent" : "")}]");
            if (!float.IsFinite(key[0]) || !float.IsFinite(key[1])) throw new FormatException($"{where}, key {k}: time and value must be finite");
            // Equal times are allowed and make a step, because the curve's sort keeps their order:
            // [0.2, 0] followed by [0.2, 1] jumps to 1 at 0.2. The previous key is known to be
            // whole, having passed these checks one turn earlier.
            if (k > 0 && key[0] < keys[k - 1][0]) throw new FormatException($"{where}, key {k}: time {key[0]} comes before the previous key's");
            points[k] = (key[0], key[1]);
            if (withTangents) frames[k] = new Keyframe(key[0], key[1], key[2], key[3]);
        }
        // Four-number keys keep the tangents from the JSON; for two-number keys FromPoints works
        // them out from the neighbouring keys and the interpolation.
        return withTangents ? new AnimationCurve(frames) : AnimationCurve.FromPoints(interpolation, points);
    }
}
