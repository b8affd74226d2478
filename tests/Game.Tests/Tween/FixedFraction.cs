using Corvane.UniTween;

namespace Vellimo.Game.Tests.Tween;

/// <summary>A tween that stands at one fraction and takes no time: its play emits that fraction's value at once.</summary>
internal sealed class FixedFraction(float fraction) : ITween
{
    public float CalculateFinishTime(float distance) => 0f;
    public float CalculatePosition(float time, float distance) => fraction;
}
