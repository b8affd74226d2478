namespace Vellimo.Engine;

/// <summary>An event of <see cref="AnimationClipData"/>: <c>{ "time": 0.4, "function": "OnOpened" }</c>.</summary>
public sealed record AnimationEventData(float Time, string? Function);
