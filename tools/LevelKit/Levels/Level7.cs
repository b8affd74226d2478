using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The holy water: no key pin holds the hero, who stands until a bottle of holy water falls on it; the super
/// hero then finds the hostage by itself. Lava hangs over the hostage: release it and the hostage burns.
/// </summary>
sealed class Level7 : ShippedLevel
{
    private const float Floor = -2.5f, Shelf = 0.8f, TankFloor = 1.6f;

    public override string Name => "Level7";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3.75f), new Vector2(11.2f, 7.5f)))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(-3.2f, Shelf - 0.13f), MOVETYPE.LEFT, 1.6f, speed: 3f))
        .Child(Prefabs.HolyWater(new Vector2(-3.2f, Shelf + 0.22f)))
        .Children(Prefabs.TankWalls(2.2f, 4f, TankFloor, TankFloor + 2f))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(3.1f, TankFloor + 0.9f), new Vector2(1.76f, 1.8f), 40))
        .Child(Prefabs.Pin("lava-pin", new Vector2(3.1f, TankFloor - 0.13f), MOVETYPE.RIGHT, 2.2f, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.2f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.1f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-3.2f, 0.67f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(3.1f, 1.47f))];

    public override IReadOnlyList<int> Pictures => [17, 75, 100, 167, 275, 350];
}
