namespace Vellimo.Engine.Tests.Rendering;

/// <summary>A group of particles drawn as one liquid layer: one marked item of field bumps, and the field they add up to.</summary>
public class LiquidRendererTests
{
    private static readonly LiquidStyle Look = new(Color.blue, Color.white, Color.black, 0.5f);

    [Theory]
    [InlineData(1f, 0.3f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(2f, 0.45f)]
    public void Active_particles_draw_one_bump_each_in_one_item_marked_with_the_look_and_sized_by_their_scale(float scale, float radius)
    {
        using var host = new HeadlessHost(1000, 1000);
        DrawOrderTests.Camera(size: 5f);
        LiquidRenderer layer = new GameObject("Water").AddComponent<LiquidRenderer>();
        layer.style = Look;
        layer.particleRadius = radius;
        Vector2[] places = [new(0f, 0f), new(1f, 2f), new(-3f, -1f)];
        foreach (Vector2 at in places)
        {
            var p = new GameObject("Drop", layer.transform);
            p.transform.position = at;
            p.transform.localScale = Vector3.one * scale;
            layer.particles.Add(p.transform);
        }
        layer.particles[1].gameObject.SetActive(false);

        host.Step();

        DrawItem item = Assert.Single(host.System<RenderSystem>().DrawList.Items);
        Assert.Same(Look, item.Liquid);
        Assert.Same(LiquidField.Texture, item.Texture);
        Assert.Equal(2 * 6, item.IndexCount);
        // 100 pixels a unit, the origin at the screen's centre; each bump is a quad of four corners, bottom left first.
        ReadOnlySpan<DrawVertex> v = host.System<RenderSystem>().DrawList.Vertices;
        float r = radius * scale * 100f;
        Assert.Equal(500f - r, v[0].x, 2);
        Assert.Equal(500f - r, v[0].y, 2);
        Assert.Equal(200f + r, v[6].x, 2);
        Assert.Equal(400f + r, v[6].y, 2);
    }

    [Fact]
    public void A_layer_without_a_look_draws_nothing()
    {
        using var host = new HeadlessHost();
        DrawOrderTests.Camera();
        LiquidRenderer layer = new GameObject("Water").AddComponent<LiquidRenderer>();
        layer.particles.Add(new GameObject("Drop").transform);

        host.Step();

        Assert.Empty(host.System<RenderSystem>().DrawList.Items);
    }
}
