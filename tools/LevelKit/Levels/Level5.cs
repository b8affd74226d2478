using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The treasure: gems lie at the end of the path under a tank of lava. Pull the key pin and the gems fly into
/// the hero; open the lava and it eats the gems, and the hero despairs.
/// </summary>
sealed class Level5 : ShippedLevel
{
    private const float Floor = -2.5f, TankFloor = 1.2f;

    public override string Name => "Level5";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3.75f), new Vector2(11.2f, 7.5f)))
        .Children(Prefabs.TankWalls(1.2f, 3.8f, TankFloor, TankFloor + 2.4f))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(2.5f, TankFloor + 1.1f), new Vector2(2.56f, 2.2f), 70))
        .Child(Prefabs.Pin("lava-pin", new Vector2(2.5f, TankFloor - 0.13f), MOVETYPE.RIGHT, 3f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-1.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Gems("gems", new Vector2(1.7f, Floor + Prefabs.GemRadius), 8, perRow: 4))
        .Child(Prefabs.Hero(new Vector2(-3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-1.4f, -1.3f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(2.5f, 1.07f))];

    public override IReadOnlyList<int> Pictures => [17, 167, 275, 300, 333, 400];
}
