/*
 * Checks which level layers collide and which pass through each other. Some tests drop or slide
 * real bodies and look at where they end up, while others ask the physics layer table directly.
 * Solid builds the plain boxes for the physical cases, and creating the stage first provides the
 * host that steps them. A change to the layer table should be checked against both kinds, since
 * the sense layers are tested only through the table.
 */
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Actors;

/// <summary>The level's layer table: what a pin stops, what passes it, and what a dead body still meets.</summary>
public sealed class LayerTests : IDisposable
{
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Without a body type the box gets no rigidbody and stays fixed, as the ground and the wall
    /// do. The layer and body type are set before the collider is added.
    /// </summary>
    private static GameObject Solid(string name, int layer, Vector2 at, Vector2 size, RigidbodyType2D? body = null)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        if (body is { } type) go.AddComponent<Rigidbody2D>().bodyType = type;
        go.AddComponent<BoxCollider2D>().size = size;
        return go;
    }

    [Theory]
    [InlineData(LevelLayers.Water, true)]
    [InlineData(LevelLayers.Lava, true)]
    [InlineData(LevelLayers.IceWater, true)]
    [InlineData(LevelLayers.Gas, true)]
    [InlineData(LevelLayers.Stone, true)]
    [InlineData(LevelLayers.Enemy, true)]
    [InlineData(LevelLayers.Hero, true)]
    [InlineData(LevelLayers.Hostage, true)]
    [InlineData(LevelLayers.Item, true)]
    [InlineData(LevelLayers.DeadBody, false)]
    public void A_pin_holds_what_falls_on_it_except_a_dead_body_which_still_lands_on_the_ground(int layer, bool held)
    {
        Solid("pin", LevelLayers.Pin, new Vector2(0f, 0f), new Vector2(3f, 0.26f), RigidbodyType2D.Kinematic);
        Solid("ground", LevelLayers.Ground, new Vector2(0f, -3f), new Vector2(6f, 1f));
        GameObject faller = Solid("faller", layer, new Vector2(0f, 1f), new Vector2(0.4f, 0.4f), RigidbodyType2D.Dynamic);

        stage.Host.StepSeconds(1.5f);

        float y = faller.transform.position.y;
        // The pin's top is at 0.13 and the box is 0.2 from centre to edge, so a held box rests
        // near 0.33. One that falls through lands on the ground's top at -2.5 and rests near -2.3.
        // The ranges leave about a tenth either way.
        Assert.InRange(y, held ? 0.2f : -2.4f, held ? 0.4f : -2.2f);
    }

    [Fact]
    public void A_dead_body_meets_only_the_ground()
    {
        // True from GetIgnoreLayerCollision means the pair passes through each other. The list
        // includes DeadBody itself, so bodies do not pile up on one another.
        foreach (int layer in new[] { LevelLayers.Default, LevelLayers.Water, LevelLayers.Lava, LevelLayers.Stone, LevelLayers.Hero,
                     LevelLayers.Hostage, LevelLayers.Pin, LevelLayers.Enemy, LevelLayers.Item, LevelLayers.DeadBody })
            Assert.True(Physics2D.GetIgnoreLayerCollision(LevelLayers.DeadBody, layer), LayerMask.LayerToName(layer));
        Assert.False(Physics2D.GetIgnoreLayerCollision(LevelLayers.DeadBody, LevelLayers.Ground));
    }

    [Fact]
    public void A_pulled_pin_slides_through_the_walls_of_the_level()
    {
        Solid("wall", LevelLayers.Ground, new Vector2(2f, 0f), new Vector2(0.6f, 4f));
        stage.Play(Maps.Root("Walls", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Pin("pin", Vector2.zero, StickBarrier.MOVETYPE.RIGHT, 2f)));
        StickBarrier pin = stage.Map!.GetComponentInChildren<StickBarrier>()!;

        stage.Tap(Vector2.zero);
        stage.Host.StepSeconds(1.2f);

        // The wall covers x from 1.7 to 2.3, so a pin beyond 3.5 has gone right through it;
        // moveBack staying false shows that it was not sent back.
        Assert.True(pin.transform.position.x > 3.5f);
        Assert.False(pin.moveBack);
    }

    [Theory]
    [InlineData(LevelLayers.WaterSense, new[] { LevelLayers.Lava, LevelLayers.IceWater, LevelLayers.Stone })]
    [InlineData(LevelLayers.LavaSense, new[] { LevelLayers.Hero, LevelLayers.Hostage, LevelLayers.Stone, LevelLayers.Enemy, LevelLayers.Item })]
    [InlineData(LevelLayers.IceSense, new[] { LevelLayers.Hero, LevelLayers.Hostage, LevelLayers.Stone, LevelLayers.Lava, LevelLayers.Enemy })]
    [InlineData(LevelLayers.GasSense, new[] { LevelLayers.Hero, LevelLayers.Hostage, LevelLayers.Enemy })]
    public void A_liquids_sense_meets_only_what_that_liquid_acts_on(int sense, int[] meets)
    {
        // The test passes when exactly one side is true: ignored and not listed, or listed and not
        // ignored. WaterSense with Lava gives false and true, with Hero true and false. An extra
        // collision therefore fails just as a missing one does.
        for (int layer = 0; layer < 20; layer++)
            Assert.True(Physics2D.GetIgnoreLayerCollision(sense, layer) != meets.Contains(layer), $"{LayerMask.LayerToName(sense)} and {LayerMask.LayerToName(layer)}");
    }

    [Fact]
    public void Level_files_name_the_layers()
    {
        // The two lists are paired by position, so a name added to one needs its constant at the
        // same place in the other.
        Assert.Equal(new[] { LevelLayers.Ground, LevelLayers.Water, LevelLayers.Pin, LevelLayers.Stone, LevelLayers.DeadBody },
            new[] { "Ground", "Water", "Pin", "Stone", "DeadBody" }.Select(LayerMask.NameToLayer));
    }
}
