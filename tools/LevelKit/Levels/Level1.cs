using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The first rescue: a key pin holds the hero back; once it is out the hero walks, jumps a block and stops at
/// a second pin; pulled too, the way to the hostage is open. A pocket of lava hangs over the path: releasing
/// it before the hero passes burns the hero.
/// </summary>
sealed class Level1 : ShippedLevel
{
    private const float Floor = -3f;

    public override string Name => "Level1";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3.5f), new Vector2(11.2f, 7f)))
        .Children(Prefabs.TankWalls(-0.5f, 1f, 0.45f, 2.6f))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(0.25f, 1.45f), new Vector2(1.44f, 1.8f), 36))
        .Child(Prefabs.Pin("floor", new Vector2(0.25f, 0.32f), MOVETYPE.LEFT, 1.9f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.7f, Floor + 0.9f), MOVETYPE.UP, 1.8f, key: true, speed: 3f))
        .Child(Prefabs.Block(new Vector2(-1.2f, Floor + 0.25f)))
        .Child(Prefabs.Pin("stop", new Vector2(1.5f, Floor + 0.9f), MOVETYPE.UP, 1.8f, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-2.7f, -1.8f)), new(6.67f, new Vector2(1.5f, -1.8f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(0.25f, 0.32f)), new(1.5f, new Vector2(-2.7f, -1.8f))];

    public override IReadOnlyList<int> Pictures => [17, 167, 275, 350, 467, 583];
}
