namespace Vellimo.Engine;

/// <summary>
/// A track of <see cref="AnimationClipData"/>. Each key is [time, value] (tangents made by
/// <see cref="Interpolation"/>: "Constant", "Linear" or "Smooth", the default) or
/// [time, value, inTangent, outTangent]. Active tracks are always steps.
/// </summary>
public sealed record AnimationTrackData(string? Path, string? Property, string? Interpolation, float[][]? Keys);
