namespace Corvane.UniTween;

/// <summary>An easing curve: normalised time (normally 0..1) to the fraction of the way. Unclamped.</summary>
public delegate float EasingFunction(float value);
