/*
 * Checks the layout helpers of two utility classes, CorvaneUtil and VorinUtil, against rectangles
 * built in a headless engine. Each test opens its own HeadlessHost before it creates any object
 * and disposes it at the end, so no scene outlives its test. Rect builds the rectangles and
 * Corners reads them back, which lets several tests compare where a rectangle ends up instead of
 * how its fields are set.
 */
using CorvaneUtil = Corvane.Utility.Util;
using VorinUtil = Vorin.Common.Util;

namespace Vellimo.Game.Tests.Core;

public class InterfaceUtilTests
{
    /// <summary>
    /// Anchors and pivot keep their centred defaults, so anchoredPosition is the offset from the
    /// parent's middle, or the position itself when parent is null. The expected numbers below
    /// depend on this.
    /// </summary>
    private static RectTransform Rect(string name, Transform? parent, Vector2 size, Vector2 anchoredPosition)
    {
        var t = new GameObject(name, parent).AddComponent<RectTransform>();
        t.sizeDelta = size;
        t.anchoredPosition = anchoredPosition;
        return t;
    }

    /// <summary>
    /// The corners are in world space, so rectangles under different parents can be compared
    /// directly.
    /// </summary>
    private static Vector3[] Corners(RectTransform t) => VorinUtil.GetCorners(t);

    [Fact]
    public void SetPivot_moves_the_local_position_and_leaves_the_corners()
    {
        using var host = new HeadlessHost();
        RectTransform panel = Rect("panel", null, new Vector2(100f, 100f), Vector2.zero);
        Vector3[] before = Corners(panel);
        Vector3 position = panel.localPosition;

        // The pivot goes from (0.5, 0.5) to (0, 0) on a 100 by 100 panel, so the local position
        // must shift by -0.5 * 100 = -50 on each axis to keep the corners still.
        CorvaneUtil.SetPivot(panel, Vector2.zero);

        Assert.Equal(Vector2.zero, panel.pivot);
        Assert.Equal(position + new Vector3(-50f, -50f, 0f), panel.localPosition);
        Assert.Equal(before, Corners(panel));
        // A null rectangle must be accepted quietly; an exception here would fail the test.
        VorinUtil.SetPivot(null, Vector2.one);
    }

    [Fact]
    public void Corner_reads_follow_the_engines_corner_order()
    {
        using var host = new HeadlessHost();
        RectTransform panel = Rect("panel", null, new Vector2(40f, 20f), new Vector2(100f, 200f));
        // A 40 by 20 panel centred on (100, 200) spans 80 to 120 in x and 190 to 210 in y. A
        // helper that read the wrong corner index would return the opposite edge.
        Assert.Equal((190f, 210f, 80f, 120f),
            (VorinUtil.MinCornerY(panel), VorinUtil.MaxCornerY(panel), VorinUtil.MinCornerX(panel), VorinUtil.MaxCornerX(panel)));
    }

    [Fact]
    public void Full_screen_stretches_over_the_parent_and_centre_shrinks_to_its_middle()
    {
        using var host = new HeadlessHost();
        RectTransform parent = Rect("parent", null, new Vector2(200f, 100f), new Vector2(30f, 40f));
        RectTransform child = Rect("child", parent, new Vector2(10f, 10f), new Vector2(-70f, 5f));
        // With this scale left in place the child would cover three times the parent, so the
        // corners below match only if the scale is reset.
        child.localScale = new Vector3(3f, 3f, 1f);

        VorinUtil.FullScreen(child, resetScaleToOne: true);
        Assert.Equal(Corners(parent), Corners(child));

        // Centring also takes the size down to zero, so all four corners fall on one point, the
        // parent's middle. The scale is already one from the call above.
        VorinUtil.Center(child, resetScaleToOne: false);
        Vector3[] point = Corners(child);
        Assert.All(point, c => Assert.Equal(parent.position, c));
    }

    [Fact]
    public void Copy_takes_the_whole_layout()
    {
        using var host = new HeadlessHost();
        RectTransform parent = Rect("parent", null, new Vector2(200f, 100f), Vector2.zero);
        RectTransform source = Rect("source", parent, new Vector2(30f, 20f), new Vector2(12f, -7f));
        // Anchors, pivot, scale, size and position all differ from the target's. Both share one
        // parent, so a property that was not carried over would show up as different corners.
        source.anchorMin = new Vector2(0.1f, 0.2f);
        source.anchorMax = new Vector2(0.3f, 0.4f);
        source.pivot = new Vector2(0f, 1f);
        source.localScale = new Vector3(2f, 2f, 1f);
        RectTransform target = Rect("target", parent, Vector2.one, Vector2.zero);

        VorinUtil.Copy(source, target);

        Assert.Equal(Corners(source), Corners(target));
    }

    [Fact]
    public void A_rectangle_moved_by_SwitchToRectTransform_lands_on_the_other()
    {
        using var host = new HeadlessHost();
        RectTransform screen = Rect("screen", null, new Vector2(1080f, 1920f), new Vector2(540f, 960f));
        RectTransform from = Rect("from", screen, new Vector2(50f, 50f), new Vector2(120f, 40f));
        RectTransform holder = Rect("holder", screen, new Vector2(300f, 300f), new Vector2(-300f, 200f));
        RectTransform to = Rect("to", holder, new Vector2(80f, 80f), new Vector2(10f, 10f));

        // from sits at (660, 1000) and holder at (240, 1160), so the result has to be (420, -160)
        // in holder's space. The differing parents are the point: copying from's own anchored
        // position would miss.
        to.anchoredPosition = CorvaneUtil.SwitchToRectTransform(from, to);

        Assert.Equal(from.position, to.position);
        Assert.Equal(Vector2.zero, CorvaneUtil.SwitchToRectTransform2(to, to));
    }

    [Fact]
    public void Canvas_positions_go_through_the_main_camera()
    {
        using var host = new HeadlessHost();
        RectTransform canvas = Rect("canvas", null, new Vector2(1080f, 1920f), Vector2.zero);
        // No camera exists yet, and the off-centre point still gives zero. This must run before
        // the camera is created.
        Assert.Equal(Vector2.zero, CorvaneUtil.ToCanvasPosition(new Vector3(3f, 4f, 0f), canvas));

        var camera = new GameObject("camera").AddComponent<Camera>();
        // The engine finds its main camera by this tag.
        camera.tag = "MainCamera";
        camera.transform.position = new Vector3(0f, 0f, -10f);
        Assert.Equal(Vector2.zero, CorvaneUtil.ToCanvasPosition(Vector3.zero, canvas));
        Vector2 onCanvas = CorvaneUtil.ToCanvasPosition(new Vector3(1.5f, -2f, 0f), canvas);
        // Going to the canvas and back must return the starting point. It is compared to three
        // decimals because both projections round.
        Vector2 back = CorvaneUtil.ToWorldPosition(onCanvas, canvas);
        Assert.Equal(1.5f, back.x, 3);
        Assert.Equal(-2f, back.y, 3);
    }

    [Fact]
    public void A_blank_button_has_no_visual_transition()
    {
        using var host = new HeadlessHost();
        Button button = VorinUtil.AddBlankButtonComponent(new GameObject("hit area"));
        Assert.Equal(Selectable.Transition.None, button.transition);
    }
}
