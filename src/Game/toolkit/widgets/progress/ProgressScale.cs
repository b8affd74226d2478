/*
 * Stretches the bars along one axis, with the scale equal to Current over Max. SetUp fixes the
 * pivot and the starting scale, after which the base class tweens the scale from Present to
 * Target. The direction decides the axis, and Present and Write must agree on it or a move would
 * start from the wrong value.
 */
using Corvane.UniTween;
using R3;

namespace Corvane.UniUI;

/// <summary>Shows the ratio as the bars' scale along their direction, grown from their start edge.</summary>
public sealed class ProgressScale : ProgressModeBase
{
    protected override void SetUp(IProgress progress, RectTransform foreground, RectTransform? delayed)
    {
        Vector3 scale = Vector3.one;
        if (progress.Direction == BarDirections.LeftToRight)
        {
            progress.Current = progress.Min;
            scale = new Vector3(0f, 1f, 1f);
        }
        else if (progress.Direction == BarDirections.DownToUp)
        {
            progress.Current = progress.Min;
            scale = new Vector3(1f, 0f, 1f);
        }
        // The pivot is the point that stays put while the scale changes: the left edge for both
        // horizontal directions, the bottom edge for both vertical ones.
        Vector2 pivot = IsHorizontal(progress.Direction) ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 0f);
        foreground.pivot = pivot;
        foreground.localScale = scale;
        if (delayed is null) return;
        delayed.pivot = pivot;
        delayed.localScale = scale;
    }

    protected override float Present(IProgress progress, RectTransform bar)
        => IsHorizontal(progress.Direction) ? bar.localScale.x : bar.localScale.y;

    protected override float Target(IProgress progress) => progress.Current / progress.Max;

    protected override IDisposable Write(Observable<float> values, IProgress progress, RectTransform bar)
        => IsHorizontal(progress.Direction) ? values.SubscribeToLocalScaleX(bar) : values.SubscribeToLocalScaleY(bar);
}
