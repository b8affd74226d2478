using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The holy water: no key pin holds the hero, who stands until a bottle of holy water falls on it down a tall
/// shaft; the super hero then finds the hostage by itself. Lava hangs over the hostage in a tank on top of another
/// shaft: release it and the hostage burns.
/// </summary>
sealed class Level7 : ShippedLevel
{
    private const float Floor = -3.95f, Shelf = 1.6f, TankFloor = 0.6f;

    public override string Name => "Level7";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 1.5f), new Vector2(7f, 3f)))
        // The bottle's shaft over the hero, the bottle on its pin at the top.
        .Child(Prefabs.ShaftSide(-1.55f, -2.45f, Shelf + 0.7f))
        .Child(Prefabs.ShaftSide(-0.45f, -2.45f, Shelf + 0.7f))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(-0.85f, Shelf - 0.13f), MOVETYPE.RIGHT, 1.4f, speed: 3f))
        .Child(Prefabs.HolyWater(new Vector2(-1f, Shelf + 0.22f)))
        // The lava's tank over the hostage, its walls running down as a shaft's sides.
        .Child(Prefabs.ShaftSide(1.45f, -2.3f, TankFloor + 2f))
        .Child(Prefabs.ShaftSide(3.25f, -2.3f, TankFloor + 2f))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(2.3f, TankFloor + 0.9f), new Vector2(1.2f, 1.8f), 40))
        .Child(Prefabs.Pin("lava-pin", new Vector2(2.225f, TankFloor - 0.13f), MOVETYPE.LEFT, 2.05f, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-1f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(2.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-0.85f, Shelf - 0.13f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(2.225f, TankFloor - 0.13f))];

    public override IReadOnlyList<int> Pictures => [17, 75, 100, 167, 275, 350];
}
