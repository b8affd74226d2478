/*
 * Drives the interface showcase with simulated taps and swipes at screen points worked out from
 * named objects. The constructor registers and loads the scene, then steps two frames before a
 * test looks anything up. CentreOf supplies the points, and the host turns them into input.
 */
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Game.Tests.Showcase;

/// <summary>The interface showcase driven by a simulated finger: its controls answer taps and drags.</summary>
public sealed class InterfaceShowcaseTests : IDisposable
{
    private readonly HeadlessHost host = new(540, 960);

    public InterfaceShowcaseTests()
    {
        ShowcaseScenes.Register();
        SceneManager.LoadScene(InterfaceShowcase.Name);
        host.Step(2);
    }

    public void Dispose() => host.Dispose();

    private static Vector2 CentreOf(string name)
    {
        var rt = (RectTransform)GameObject.Find(name)!.transform;
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        Canvas canvas = rt.GetComponentInParent<Canvas>()!;
        // Corners 0 and 2 are diagonally opposite, so half their sum is the rectangle's centre.
        return RectTransformUtility.WorldToScreenPoint(canvas.worldCamera, (corners[0] + corners[2]) / 2f);
    }

    [Fact]
    public void Tapping_a_toggle_flips_it()
    {
        var sound = GameObject.Find("Sound toggle")!.GetComponent<Toggle>()!;
        Assert.False(sound.isOn);
        host.Tap(CentreOf("Sound toggle"));
        Assert.True(sound.isOn);
    }

    [Fact]
    public void Dragging_the_list_scrolls_its_content_inside_the_mask()
    {
        Transform content = GameObject.Find("Content")!.transform;
        float before = content.position.y;
        Vector2 from = CentreOf("Viewport");
        host.Swipe(from, from + new Vector2(0f, 150f), 10);
        host.Step(30);
        // The finger travels 150 upwards; the content must have risen by more than 50 after the 30
        // further frames.
        Assert.True(content.position.y > before + 50f, $"content moved from {before} to {content.position.y}");
    }
}
