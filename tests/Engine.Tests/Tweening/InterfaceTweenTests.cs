/*
 * Checks that the tween shortcuts of interface components reach the right properties, by running
 * four half-second tweens side by side on one bar and looking at them halfway and after the end.
 */
namespace Vellimo.Engine.Tests.Tweening;

public sealed class InterfaceTweenTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Interface_parts_tween_their_fill_alpha_colour_and_place()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var go = new GameObject("Bar", canvas.transform);
        var rect = go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        var group = go.AddComponent<CanvasGroup>();
        image.fillAmount = 0f;

        image.DOFillAmount(1f, 0.5f).SetEase(Ease.Linear);
        group.DOFade(0f, 0.5f).SetEase(Ease.Linear);
        image.DOColor(Color.red, 0.5f).SetEase(Ease.Linear);
        rect.DOAnchorPos(new Vector2(100f, 0f), 0.5f).SetEase(Ease.Linear);
        host.StepSeconds(0.25f);
        // Halfway through, both values should be near 0.5; the margin leaves room for frames that
        // do not land exactly on 0.25 s.
        Assert.InRange(image.fillAmount, 0.45f, 0.55f);
        Assert.InRange(group.alpha, 0.45f, 0.55f);
        host.StepSeconds(0.5f);
        // By now 0.75 s have passed, beyond the end, so the values must be exact.
        Assert.Equal((1f, 0f), (image.fillAmount, group.alpha));
        Assert.Equal(Color.red, image.color);
        Assert.Equal(new Vector2(100f, 0f), rect.anchoredPosition);
    }
}
