/*
 * Tests SkeletonGraphic, the skeleton drawn as part of a canvas: its playback, its size in canvas
 * units, and how masks, groups and disabling affect it. Preview builds the object under a given
 * parent, the host steps it, and Body finds its body quad in the draw list by object name and
 * texture.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class SkeletonGraphicTests
{
    private static SkeletonGraphic Preview(Transform parent)
    {
        var rt = new GameObject("preview", parent).AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(100f, 100f);
        rt.anchoredPosition = new Vector2(0f, -100f);
        rt.localScale = new Vector3(2f, 2f, 1f);
        var graphic = rt.gameObject.AddComponent<SkeletonGraphic>();
        graphic.skeletonDataAsset = SkeletonDataAsset.FromData(TestSkeletons.Doll());
        graphic.initialSkinName = "red";
        graphic.AnimationName = "walk";
        graphic.loop = true;
        // The component was added to a live object before its fields were set, so it must be built
        // again now that they are in place.
        graphic.Initialize(true);
        return graphic;
    }

    private static (DrawItem Item, float CentreY) Body(HeadlessHost host)
    {
        DrawList list = host.System<RenderSystem>().DrawList;
        DrawItem body = Assert.Single(list.Items, i => i.Source == "preview" && i.Texture.name == "body");
        float minY = float.MaxValue, maxY = float.MinValue;
        for (int k = 0; k < body.IndexCount; k++)
        {
            float y = list.Vertices[list.Indices[body.FirstIndex + k]].y;
            minY = Math.Min(minY, y);
            maxY = Math.Max(maxY, y);
        }
        return (body, (minY + maxY) / 2f);
    }

    [Fact]
    public void An_interface_skeleton_plays_like_a_world_one_and_draws_with_its_canvas_in_canvas_units()
    {
        using var host = new HeadlessHost(400, 400, 0.1f);
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        canvas.sortingOrder = 4;
        SkeletonGraphic graphic = Preview(canvas.transform);
        int steps = 0;
        graphic.AnimationState.Event += (_, _) => steps++;
        host.Step(5);

        // Five frames of 0.1 pass the walk's event keys at 0.1 and 0.4.
        Assert.Equal(2, steps);
        (DrawItem body, float centreY) = Body(host);
        Assert.Equal((DrawContext.OverlayPass, 4), (body.Key.Pass, body.Key.Order));
        // The object stands 100 units below the canvas centre; the body bone 10 skeleton units up, one
        // canvas unit each at 100 units a world unit, doubled by the object's scale.
        float walkBob = graphic.Skeleton.FindBone("body")!.Y - 10f;
        // The canvas centre is at 200 pixels, so the object stands at 100; without any bob the
        // body would be centred at 120.
        Assert.Equal(100f + 2f * (10f + walkBob), centreY, 0);
    }

    [Fact]
    public void Masks_clip_it_groups_fade_it_and_it_lets_pointer_hits_through()
    {
        using var host = new HeadlessHost(400, 400, 0.1f);
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var window = new GameObject("window", canvas.transform).AddComponent<RectTransform>();
        window.sizeDelta = new Vector2(200f, 200f);
        window.gameObject.AddComponent<RectMask2D>();
        window.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        SkeletonGraphic graphic = Preview(window);
        graphic.color = new Color(1f, 1f, 1f, 0.5f);
        host.Step();

        (DrawItem body, _) = Body(host);
        Assert.NotNull(body.Clip);
        DrawList list = host.System<RenderSystem>().DrawList;
        // The group's 0.5 and the graphic's own 0.5 multiply to 0.25, which is about 64 of 255.
        Assert.InRange(list.Vertices[list.Indices[body.FirstIndex]].color.a, 62, 66);
        Assert.False(graphic.GetComponent<Graphic>()!.raycastTarget);

        graphic.enabled = false;
        host.Step();
        // The render system refills the same DrawList each frame, so the reference taken before
        // the second Step shows the new contents.
        Assert.DoesNotContain(list.Items, i => i.Source == "preview");
    }
}
