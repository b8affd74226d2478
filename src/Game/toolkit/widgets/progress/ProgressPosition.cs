/*
 * Moves the bars along one axis so that a mask can hide the part not yet reached. SetUp places
 * both bars at the empty or the full position, and the base class then tweens the local x or y
 * from Present to Target. Local position 0 means full, and minus one foreground length means
 * empty.
 */
using Corvane.UniTween;
using R3;

namespace Corvane.UniUI;

/// <summary>Shows the ratio by sliding the bars in from their start edge (inside a mask, usually) by the foreground's size.</summary>
public sealed class ProgressPosition : ProgressModeBase
{
    protected override void SetUp(IProgress progress, RectTransform foreground, RectTransform? delayed)
    {
        Vector2 size = foreground.rect.size;
        Vector2 offset = Vector2.zero;
        progress.Current = progress.Max;
        if (progress.Direction == BarDirections.LeftToRight)
        {
            progress.Current = progress.Min;
            offset = new Vector2(-size.x, 0f);
        }
        else if (progress.Direction == BarDirections.DownToUp)
        {
            progress.Current = progress.Min;
            offset = new Vector2(0f, -size.y);
        }
        // Both bars get the same offset, taken from the foreground's size, because Target also
        // measures by the foreground whichever bar is moving.
        Place(foreground, offset);
        if (delayed is not null) Place(delayed, offset);
    }

    private static void Place(RectTransform bar, Vector2 offset)
    {
        bar.pivot = new Vector2(0.5f, 0.5f);
        bar.localScale = Vector3.one;
        bar.localPosition = new Vector3(offset.x, offset.y, 0f);
    }

    protected override float Present(IProgress progress, RectTransform bar)
        => IsHorizontal(progress.Direction) ? bar.localPosition.x : bar.localPosition.y;

    protected override float Target(IProgress progress)
    {
        // For a foreground 200 wide and 25 of 100, this gives 50 - 200 = -150, so a quarter shows;
        // at 100 of 100 it gives 0.
        RectTransform foreground = progress.ForegroundBar!;
        float length = IsHorizontal(progress.Direction) ? foreground.rect.width : foreground.rect.height;
        return progress.Current / progress.Max * length - length;
    }

    protected override IDisposable Write(Observable<float> values, IProgress progress, RectTransform bar)
        => IsHorizontal(progress.Direction) ? values.SubscribeToLocalPositionX(bar) : values.SubscribeToLocalPositionY(bar);
}
