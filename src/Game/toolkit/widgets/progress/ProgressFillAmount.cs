/*
 * Drives the fill amount of the Image on each bar, from 0 to 1. The base class calls SetUp once
 * while wiring, then for each move reads Present, computes Target and hands the tweened values to
 * Write. A bar without an Image stands still: Present gives 0 and Write subscribes to nothing.
 */
using Corvane.UniTween;
using R3;

namespace Corvane.UniUI;

/// <summary>Shows the ratio as the fill of the bars' images (their fill method and origin as set on them).</summary>
public sealed class ProgressFillAmount : ProgressModeBase
{
    protected override void SetUp(IProgress progress, RectTransform foreground, RectTransform? delayed)
    {
        bool startsEmpty = progress.Direction is BarDirections.LeftToRight or BarDirections.DownToUp;
        // Must come before the delayed bar's fill, which is computed from Current; the other two
        // directions keep the Current they arrive with, which UniProgressBar has set to the
        // maximum.
        if (startsEmpty) progress.Current = progress.Min;
        foreground.pivot = new Vector2(0.5f, 0.5f);
        foreground.localScale = Vector3.one;
        if (ImageOf(foreground) is { } image) image.fillAmount = startsEmpty ? 0f : 1f;
        if (delayed is null) return;
        delayed.pivot = new Vector2(0.5f, 0.5f);
        delayed.localScale = Vector3.one;
        if (ImageOf(delayed) is { } delayedImage) delayedImage.fillAmount = progress.Current / progress.Max;
    }

    protected override float Present(IProgress progress, RectTransform bar) => ImageOf(bar)?.fillAmount ?? 0f;

    protected override float Target(IProgress progress) => progress.Current / progress.Max;

    protected override IDisposable Write(Observable<float> values, IProgress progress, RectTransform bar)
        => ImageOf(bar) is { } image ? values.SubscribeToFillAmount(image) : Disposable.Empty;

    private static Image? ImageOf(RectTransform bar) => bar.GetComponent<Image>();
}
