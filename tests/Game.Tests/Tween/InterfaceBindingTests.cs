/*
 * Checks the operators that write stream values into an Image or a CanvasGroup. The constructor
 * puts both components on one object under a canvas, and each test pushes values through a
 * Subject, so writes happen inside OnNext and no frame has to be stepped.
 */
using Corvane.UniTween;
using R3;

namespace Vellimo.Game.Tests.Tween;

public sealed class InterfaceBindingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Image image;
    private readonly CanvasGroup group;

    public InterfaceBindingTests()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var go = new GameObject("Image", canvas.transform);
        image = go.AddComponent<Image>();
        group = go.AddComponent<CanvasGroup>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fade_replaces_only_the_alpha_of_the_image_colour()
    {
        image.color = new Color(1f, 0.5f, 0f, 1f);
        var values = new Subject<float>();
        using IDisposable handle = values.SubscribeToFade(image);
        values.OnNext(1f);
        values.OnNext(0f);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0f), image.color);
    }

    [Fact]
    public void A_pass_through_writes_only_when_subscribed_and_once_per_subscription()
    {
        var values = new Subject<float>();
        int writes = 0;
        // The counter sits behind the write, so it counts the values that each subscription passes
        // on.
        Observable<float> written = values.DoToFillAmount(image).Do(_ => writes++);
        values.OnNext(0.3f);
        // Nothing has subscribed yet, so 0.3 is lost and the fill amount keeps its initial 1.
        Assert.Equal(1f, image.fillAmount);
        using IDisposable a = written.Subscribe(_ => { });
        using IDisposable b = written.Subscribe(_ => { });
        values.OnNext(0.4f);
        // One value through two subscriptions makes two passes, hence a count of 2.
        Assert.Equal((0.4f, 2), (image.fillAmount, writes));
    }

    [Fact]
    public void Colour_and_group_fade_follow_their_streams_until_disposed()
    {
        var colours = new Subject<Color>();
        var alphas = new Subject<float>();
        IDisposable colourHandle = colours.SubscribeToColor(image);
        IDisposable fadeHandle = alphas.SubscribeToFade(group);
        colours.OnNext(Color.red);
        alphas.OnNext(0.25f);
        colourHandle.Dispose();
        fadeHandle.Dispose();
        // These values come after both handles are disposed, so red and 0.25 must remain.
        colours.OnNext(Color.blue);
        alphas.OnNext(0.75f);
        Assert.Equal((Color.red, 0.25f), (image.color, group.alpha));
    }
}
