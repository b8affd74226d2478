/*
 * Checks how canvases turn interface rectangles into screen pixels, draw items and hits. The tests
 * build a small hierarchy with the Ui helpers on a HeadlessHost, then either force a layout or
 * step a frame. Layout results are read from the transforms, and drawing results from the render
 * system's draw list, which is filled by a step. Most expected numbers are pixels measured from
 * the lower left corner of the screen.
 */
namespace Vellimo.Engine.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// Finds the pixel box of one drawn object by collecting the vertices its indices point to. It
    /// needs a frame to have been stepped, and fails unless the object produced exactly one draw
    /// item.
    /// </summary>
    private static (float minX, float minY, float maxX, float maxY) Bounds(string source)
    {
        DrawList list = GameHost.Current.System<RenderSystem>().DrawList;
        DrawItem item = Assert.Single(Ui.Drawn(source));
        var vs = Enumerable.Range(item.FirstIndex, item.IndexCount).Select(i => list.Vertices[list.Indices[i]]).ToArray();
        return (vs.Min(v => v.x), vs.Min(v => v.y), vs.Max(v => v.x), vs.Max(v => v.y));
    }

    // screen size, match -> scale of a canvas authored at 1080 x 1920
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 1920, 0f, 0.5f)]
    [InlineData(540, 1920, 1f, 1f)]
    [InlineData(540, 3840, 0.5f, 1f)]
    public void The_scaler_fits_the_design_resolution_to_the_screen(int width, int height, float match, float scale)
    {
        using HeadlessHost host = Ui.Host(width, height);
        Canvas canvas = Ui.Canvas("Canvas");
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = match;

        Canvas.ForceUpdateCanvases();

        // Match 0 uses the width ratio and 1 the height ratio. In between they are blended as
        // powers: for 540 x 3840 the ratios are 0.5 and 2, and halfway gives 1, not the average of
        // 1.25.
        Assert.Equal(scale, canvas.scaleFactor, 4);
        // The canvas measures the screen in its own units, so 540 x 1920 at scale 0.5 becomes 1080
        // x 3840.
        Assert.Equal(new Vector2(width / scale, height / scale), ((RectTransform)canvas.transform).rect.size);
    }

    [Fact]
    public void An_overlay_canvas_draws_canvas_units_scaled_to_screen_pixels_after_the_world()
    {
        using HeadlessHost host = Ui.Host(540, 960);
        Canvas canvas = Ui.Canvas("Canvas", 3);
        canvas.gameObject.AddComponent<CanvasScaler>();
        Ui.Add<Image>("Panel", canvas, new Vector2(100f, -200f), new Vector2(200f, 100f));

        host.Step();

        // The scale is 0.5 and the screen's centre is (270, 480). The panel's centre lands at
        // (320, 380), and its half size of 100 x 50 units becomes 50 x 25 pixels.
        Assert.Equal((270f, 355f, 370f, 405f), Bounds("Panel"));
        DrawItem item = Assert.Single(Ui.Drawn("Panel"));
        // The overlay pass comes first in the key and puts the canvas after the world; the 3 is
        // the canvas's sorting order.
        Assert.Equal(new SortKey(DrawContext.OverlayPass, SortingLayer.GetLayerValueFromName("Default"), 3, 0f), item.Key);
        Assert.Null(item.Clip);
    }

    [Fact]
    public void A_camera_canvas_covers_its_cameras_view_and_sorts_with_the_world()
    {
        using HeadlessHost host = Ui.Host(540, 960);
        // Sorting layers are global, so the list is put back in a finally block after the step,
        // even if the step throws.
        SortingLayer.Define("Default", "UI");
        Camera cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.position = new Vector3(20f, -3f, -10f);
        Canvas canvas = Ui.Canvas("Canvas", 7);
        canvas.gameObject.AddComponent<CanvasScaler>();
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = cam;
        canvas.planeDistance = 30f;
        canvas.sortingLayerName = "UI";
        Ui.Add<Image>("Panel", canvas, new Vector2(100f, -200f), new Vector2(200f, 100f));

        try { host.Step(); }
        finally { SortingLayer.Define("Default"); }

        (float minX, float minY, float maxX, float maxY) b = Bounds("Panel");
        // These are the same pixels as on an overlay canvas: the camera's position must not
        // matter. The tolerance covers rounding on the way through world space.
        Assert.Equal(270f, b.minX, 3);
        Assert.Equal(355f, b.minY, 3);
        Assert.Equal(370f, b.maxX, 3);
        Assert.Equal(405f, b.maxY, 3);
        // "UI" is the second layer defined, hence 1. It is followed by the canvas's order of 7 and
        // the plane distance of 30 as depth.
        Assert.Equal(new SortKey(0, 1, 7, 30f), Assert.Single(Ui.Drawn("Panel")).Key);
        // The canvas sits in front of the camera by the plane distance: -10 + 30 = 20.
        Assert.Equal(new Vector3(20f, -3f, 20f), canvas.transform.position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_convert_to_and_from_a_turned_rectangle_on_either_kind_of_canvas(bool cameraCanvas)
    {
        using HeadlessHost host = Ui.Host(540, 960);
        Camera cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.position = new Vector3(3f, 4f, -10f);
        Canvas canvas = Ui.Canvas("Canvas");
        canvas.gameObject.AddComponent<CanvasScaler>();
        if (cameraCanvas)
        {
            canvas.renderMode = RenderMode.ScreenSpaceCamera;
            canvas.worldCamera = cam;
        }
        RectTransform rt = Ui.Rect("Dial", canvas, new Vector2(100f, 50f), new Vector2(200f, 100f));
        rt.localRotation = Quaternion.Euler(0f, 0f, 30f);
        Canvas.ForceUpdateCanvases();
        // An overlay canvas has no camera, and the conversion methods take null to mean that.
        Camera? eventCamera = cameraCanvas ? cam : null;
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);

        // Corner 2 is the upper right one. Converted to the screen and back it must come out as
        // half the size, (100, 50), in the rectangle's own turned axes.
        Vector2 screen = RectTransformUtility.WorldToScreenPoint(eventCamera, corners[2]);
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, screen, eventCamera, out Vector2 local));
        Assert.True(RectTransformUtility.ScreenPointToWorldPointInRectangle(rt, screen, eventCamera, out Vector3 world));
        Vector2 centre = RectTransformUtility.WorldToScreenPoint(eventCamera, rt.position);

        Assert.Equal(100f, local.x, 2);
        Assert.Equal(50f, local.y, 2);
        Assert.Equal(corners[2].x, world.x, 3);
        Assert.Equal(corners[2].y, world.y, 3);
        // The canvas is scaled by a half: 100 canvas units right and 50 up of the screen's centre.
        Assert.Equal(270f + 50f, centre.x, 2);
        Assert.Equal(480f + 25f, centre.y, 2);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, centre, eventCamera));
        // The rectangle is 25 pixels from its centre to its long edge. Sixty pixels straight up,
        // seen in axes turned by 30 degrees, is about 52 along the short side and so outside.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, centre + new Vector2(0f, 60f), eventCamera));
    }

    [Fact]
    public void Masks_clip_their_children_to_their_rectangle_within_outer_masks()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        RectTransform outer = Ui.Rect("Outer", canvas, Vector2.zero, new Vector2(400f, 400f));
        outer.gameObject.AddComponent<RectMask2D>();
        Image viewport = Ui.Add<Image>("Viewport", outer, new Vector2(150f, 0f), new Vector2(200f, 600f));
        // The mask still clips its children while its own image is left out of the drawing.
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        Ui.Add<Image>("Row", viewport, Vector2.zero, new Vector2(1000f, 50f));
        Ui.Add<Image>("Free", canvas, Vector2.zero, new Vector2(50f, 50f));

        host.Step();

        Assert.Empty(Ui.Drawn("Viewport"));
        // The outer mask spans 340 to 740 across and 760 to 1160 up; the viewport spans 590 to 790
        // and 660 to 1260. Their overlap starts at (590, 760) and is 150 wide and 400 high.
        Assert.Equal(new ClipRect(590, 760, 150, 400), Assert.Single(Ui.Drawn("Row")).Clip);
        Assert.Null(Assert.Single(Ui.Drawn("Free")).Clip);
    }

    [Fact]
    public void Canvas_group_alphas_multiply_down_the_hierarchy_unless_a_group_ignores_its_parents()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        RectTransform panel = Ui.Rect("Panel", canvas, Vector2.zero, new Vector2(400f, 400f));
        panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        Image dim = Ui.Add<Image>("Dim", panel, Vector2.zero, new Vector2(100f, 100f));
        dim.color = new Color(1f, 1f, 1f, 0.5f);
        CanvasGroup own = dim.gameObject.AddComponent<CanvasGroup>();
        own.alpha = 0.8f;
        Image solo = Ui.Add<Image>("Solo", panel, Vector2.zero, new Vector2(100f, 100f));
        CanvasGroup alone = solo.gameObject.AddComponent<CanvasGroup>();
        alone.alpha = 0.8f;
        alone.ignoreParentGroups = true;

        host.Step();

        DrawList list = host.System<RenderSystem>().DrawList;
        // The image's own 0.5, its group's 0.8 and the panel's 0.5 multiply to 0.2, which is 51 of
        // 255.
        Assert.Equal(51, list.Vertices[list.Indices[Assert.Single(Ui.Drawn("Dim")).FirstIndex]].color.a);
        // This group ignores the panel, so only its own 0.8 counts: 204 of 255.
        Assert.Equal(204, list.Vertices[list.Indices[Assert.Single(Ui.Drawn("Solo")).FirstIndex]].color.a);
    }

    [Fact]
    public void A_disabled_canvas_draws_nothing_and_takes_no_hits()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        Ui.Add<Image>("Panel", canvas, Vector2.zero, new Vector2(400f, 400f));
        host.PointerMove(new Vector2(540f, 960f));
        host.Step();
        // Shows that the panel does draw while the canvas is enabled, so its absence below comes
        // from disabling it.
        Assert.Single(Ui.Drawn("Panel"));

        canvas.enabled = false;
        host.Step();

        Assert.Empty(Ui.Drawn("Panel"));
        // The pointer has not moved and still rests where the panel was.
        Assert.False(EventSystem.current!.IsPointerOverGameObject());
    }
}
