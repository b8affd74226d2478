namespace Corvane.UniTween;

/// <summary>A motion that stands still for a fixed time: what a wait plays.</summary>
internal sealed class WaitTween : ITween
{
    private readonly float duration;

    public WaitTween(float duration) => this.duration = duration;

    public float CalculateFinishTime(float distance) => duration;
    public float CalculatePosition(float time, float distance) => 0f;
}
