namespace Vellimo.Engine.Tests.Animation;

/// <summary>A stand-in for a graphic: a colour an animator or a tween can drive.</summary>
public sealed class FakeTint : Component, IAnimatableColor
{
    public Color color = Color.white;

    Color IAnimatableColor.AnimatedColor { get => color; set => color = value; }
}
