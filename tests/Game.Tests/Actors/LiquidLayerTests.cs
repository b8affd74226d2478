using Vellimo.LevelKit;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Actors;

/// <summary>Each liquid container draws as one liquid layer of its own look, behind the walls and the pins.</summary>
public sealed class LiquidLayerTests : IDisposable
{
    private readonly LevelStage stage = new();

    public LiquidLayerTests() => stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");

    public void Dispose() => stage.Dispose();

    private IReadOnlyList<DrawItem> Drawn()
    {
        stage.Host.Step();
        return stage.Host.System<RenderSystem>().DrawList.Items;
    }

    /// <summary>A tank of two walls, a pin for its floor, water in it and lava on the pin beside it.</summary>
    private void PlayTank(int water = 24, int lava = 6) => stage.Play(Maps.Root("Layer", QUEST_TYPE.SAVE_HOSTAGE)
        .Child(Prefabs.Wall(new Vector2(-1.2f, 0f), new Vector2(0.3f, 3f)))
        .Child(Prefabs.Wall(new Vector2(1.2f, 0f), new Vector2(0.3f, 3f)))
        .Child(Prefabs.Pin("floor", new Vector2(0f, -1.6f), StickBarrier.MOVETYPE.RIGHT, 2.6f))
        .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(0f, -0.6f), new Vector2(2f, 1.6f), water))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(3f, -0.6f), new Vector2(1f, 1f), lava)));

    [Fact]
    public void Each_liquid_is_one_layer_of_its_look_drawn_before_every_wall_and_pin_and_its_particles_draw_no_sprites()
    {
        PlayTank();
        IReadOnlyList<DrawItem> items = Drawn();

        DrawItem[] layers = items.Where(i => i.Liquid is not null).ToArray();
        Assert.Equal(new[] { LiquidLayer.StyleOf(SPAWNTYPE.WATER), LiquidLayer.StyleOf(SPAWNTYPE.LAVA) }.OrderBy(s => s!.Body.r),
            layers.Select(l => l.Liquid).OrderBy(s => s!.Body.r));
        Assert.Equal(new[] { 24 * 6, 6 * 6 }.Order(), layers.Select(l => l.IndexCount).Order());

        int lastLiquid = items.ToList().FindLastIndex(i => i.Liquid is not null);
        int firstSolid = items.ToList().FindIndex(i => i.Source is "Wall" or "Pin" or "Head");
        Assert.True(firstSolid > lastLiquid, $"a wall or pin ({items[firstSolid].Source}) draws before a liquid");
        Assert.DoesNotContain(items, i => i.Source is "Body" or "Rim" or "Glow" && i.Liquid is null);
    }

    [Fact]
    public void A_particle_leaves_its_layer_when_its_stone_shows_and_the_stone_draws_between_the_liquid_and_the_walls()
    {
        PlayTank();
        List<LiquidUnit> drops = stage.Map!.GetComponentsInChildren<SpawnObject>().First(c => c._spawnType == SPAWNTYPE.WATER).gGems;

        drops[0].ChangeStone(false);
        stage.Host.StepSeconds(0.2f);
        IReadOnlyList<DrawItem> items = Drawn();

        DrawItem water = items.Single(i => i.Liquid == LiquidLayer.StyleOf(SPAWNTYPE.WATER));
        // The stone spreads through the water it touches; only the particles still liquid are in the layer.
        int liquid = drops.Count(u => u.sp!.gameObject.activeSelf);
        Assert.InRange(liquid, 1, drops.Count - 1);
        Assert.Equal(liquid * 6, water.IndexCount);
        List<DrawItem> order = items.ToList();
        int stone = order.FindIndex(i => i.Source == "Stone");
        Assert.InRange(stone, order.IndexOf(water) + 1, order.FindIndex(i => i.Source == "Wall") - 1);
    }

    [Theory]
    [InlineData(LiquidLayer.ParticleRadius)]
    [InlineData(LiquidLayer.GasRadius)]
    public void Neighbouring_particles_melt_together_and_a_lone_one_still_shows_as_a_drop_wider_than_its_body(float bumpRadius)
    {
        float spacing = new GameObject("Container").AddComponent<SpawnObject>().spacing;

        // Halfway between two neighbours their bumps add up over the cut, so a body has no gaps.
        Assert.True(2f * LiquidField.Bump(spacing / 2f / bumpRadius) > LiquidField.Threshold);
        // A lone particle is cut where its own bump falls to the threshold: wider than its body, narrower than a gap.
        float lone = bumpRadius * MathF.Sqrt(1f - MathF.Sqrt(LiquidField.Threshold));
        Assert.Equal(LiquidField.Threshold, LiquidField.Bump(lone / bumpRadius), 3);
        Assert.InRange(lone, Prefabs.ParticleRadius * 1.2f, spacing * 1.5f);
    }

    [Theory]
    [InlineData(SPAWNTYPE.WATER, true)]
    [InlineData(SPAWNTYPE.LAVA, true)]
    [InlineData(SPAWNTYPE.IceWater, true)]
    [InlineData(SPAWNTYPE.GAS, true)]
    [InlineData(SPAWNTYPE.STONE, false)]
    [InlineData(SPAWNTYPE.GEMS, false)]
    public void Every_liquid_kind_has_a_look_of_its_own_and_other_containers_none(SPAWNTYPE kind, bool liquid)
    {
        LiquidStyle? style = LiquidLayer.StyleOf(kind);

        Assert.Equal(liquid, style is not null);
        if (style is null) return;
        SPAWNTYPE[] others = [SPAWNTYPE.WATER, SPAWNTYPE.LAVA, SPAWNTYPE.IceWater, SPAWNTYPE.GAS];
        Assert.DoesNotContain(others.Where(o => o != kind), o => LiquidLayer.StyleOf(o)!.Body == style.Body);
        Assert.Equal(kind == SPAWNTYPE.GAS, style.Opacity < 0.8f);
    }
}
