using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The stone bridge: a pit lies between the hero and the hostage, with water and lava waiting above it. Water
/// first, then lava: they turn to stone, the stone spreads through the water, and the hero walks across. Lava
/// first, and the hero walks into a pit of fire.
/// </summary>
sealed class Level2 : ShippedLevel
{
    // The far ledge lies a little lower than the near one, and the hero hops up onto it from any dip in the stone.
    private const float Ledge = -2f, FarLedge = -2.15f, PitFloor = -4.4f, TankFloor = 0.2f;

    public override string Name => "Level2";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(-3.55f, Ledge - 4f), new Vector2(4.1f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.55f, FarLedge - 4f), new Vector2(4.1f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 2.8f), new Vector2(3.1f, 5.6f)))
        .Child(Prefabs.Wall(new Vector2(1.6f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Wall(new Vector2(-0.1f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Wall(new Vector2(-1.6f, 1.1f), new Vector2(0.3f, 1.8f)))
        .Child(Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, new Vector2(0.75f, 2.45f), new Vector2(1.36f, 4.3f), 140))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(-0.85f, 1.1f), new Vector2(1.16f, 1.8f), 30))
        .Child(Prefabs.Pin("water-pin", new Vector2(0.75f, TankFloor - 0.13f), MOVETYPE.RIGHT, 1.8f, speed: 3f))
        .Child(Prefabs.Pin("lava-pin", new Vector2(-0.85f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.5f, Ledge + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.8f, Ledge)))
        .Child(Prefabs.Hostage(new Vector2(3.6f, FarLedge)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(0.75f, 0.07f)), new(4f, new Vector2(-0.85f, 0.07f)), new(8f, new Vector2(-2.5f, -0.8f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-0.85f, 0.07f)), new(2.5f, new Vector2(-2.5f, -0.8f))];

    public override IReadOnlyList<int> Pictures => [17, 100, 208, 250, 350, 500, 625];
}
