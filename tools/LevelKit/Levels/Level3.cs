using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The ice bridge: ice water and water wait above a pit between the hero and the hostage. Water first, then
/// ice water: they freeze into ice stone and the hero crosses. Ice water first, and the hero walks into it and
/// freezes.
/// </summary>
sealed class Level3 : ShippedLevel
{
    private const float Ledge = -2f, PitFloor = -3.9f, TankFloor = 0.2f;

    public override string Name => "Level3";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(-3.65f, Ledge - 4f), new Vector2(3.9f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.65f, Ledge - 4f), new Vector2(3.9f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 3.2f), new Vector2(3.5f, 6.4f)))
        .Child(Prefabs.Wall(new Vector2(-1.8f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Wall(new Vector2(0f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Wall(new Vector2(1.8f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, new Vector2(0.9f, 2.4f), new Vector2(1.44f, 4.3f), 120))
        .Child(Prefabs.Liquid("ice", MapLevelManager.SPAWNTYPE.IceWater, new Vector2(-0.9f, 2.4f), new Vector2(1.44f, 4.3f), 30))
        .Child(Prefabs.Pin("water-pin", new Vector2(0.9f, TankFloor - 0.13f), MOVETYPE.RIGHT, 1.9f, speed: 3f))
        .Child(Prefabs.Pin("ice-pin", new Vector2(-0.9f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.9f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.7f, Ledge + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.9f, Ledge)))
        .Child(Prefabs.Hostage(new Vector2(3.7f, Ledge)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(0.9f, 0.07f)), new(3.33f, new Vector2(-0.9f, 0.07f)), new(7f, new Vector2(-2.7f, -0.8f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-0.9f, 0.07f)), new(2.5f, new Vector2(-2.7f, -0.8f))];

    public override IReadOnlyList<int> Pictures => [17, 125, 217, 333, 467, 583];
}
