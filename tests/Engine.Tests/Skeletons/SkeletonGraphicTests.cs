using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class SkeletonGraphicTests
{
    [Fact]
    public void An_interface_skeleton_plays_like_a_world_one_and_draws_over_the_frame_in_screen_pixels()
    {
        using var host = new HeadlessHost(400, 400, 0.1f);
        var graphic = new GameObject("preview").AddComponent<SkeletonGraphic>();
        graphic.skeletonDataAsset = SkeletonDataAsset.FromData(TestSkeletons.Doll());
        graphic.initialSkinName = "red";
        graphic.AnimationName = "walk";
        graphic.loop = true;
        graphic.Initialize(true);
        graphic.transform.position = new Vector3(200f, 100f, 0f);
        graphic.transform.localScale = new Vector3(2f, 2f, 1f);
        int steps = 0;
        graphic.AnimationState.Event += (_, e) => steps++;
        host.Step(5);

        Assert.Equal(2, steps);
        DrawList list = host.System<RenderSystem>().DrawList;
        DrawItem body = Assert.Single(list.Items, i => i.Source == "preview" && i.Texture.name == "body");
        Assert.Equal(DrawContext.OverlayPass, body.Key.Pass);
        // The body bone stands 10 skeleton units up; one skeleton unit is one pixel at 100 pixels a unit, doubled by the scale.
        float minY = float.MaxValue, maxY = float.MinValue;
        for (int k = 0; k < body.IndexCount; k++)
        {
            float y = list.Vertices[list.Indices[body.FirstIndex + k]].y;
            minY = Math.Min(minY, y);
            maxY = Math.Max(maxY, y);
        }
        float walkBob = graphic.Skeleton.FindBone("body")!.Y - 10f;
        Assert.Equal(100f + 2f * (10f + walkBob), (minY + maxY) / 2f, 0);
    }
}
