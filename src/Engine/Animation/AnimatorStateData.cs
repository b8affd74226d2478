namespace Vellimo.Engine;

/// <summary>A state of <see cref="AnimatorControllerData"/>: <c>{ "name": "Open", "clip": { ... }, "next": "Idle", "speed": 1 }</c>.</summary>
public sealed record AnimatorStateData(string? Name, AnimationClipData? Clip, string? Next, float? Speed);
