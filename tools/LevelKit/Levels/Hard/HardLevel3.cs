using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Collect the gems across the goblin's pit. It takes both tanks: lava burns the goblin at the bottom of the
/// pit and water turns the lava to stone, and the stone spreads through the water into a bridge; then the key,
/// and the hero walks across to the gems. Pull the key before the bridge stands and the hero drops into the
/// goblin's pit; lava alone leaves a pit of fire.
/// </summary>
sealed class HardLevel3 : HardLevel
{
    private const float Ledge = -2f, FarLedge = -2.45f, PitFloor = -4.4f, TankFloor = -0.4f;

    public override int Number => 3;

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Ground(new Vector2(-3.55f, Ledge - 4f), new Vector2(4.1f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.55f, FarLedge - 4f), new Vector2(4.1f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 2.8f), new Vector2(3.1f, 5.6f)))
        .Child(Prefabs.Wall(new Vector2(1.6f, 2.25f), new Vector2(0.3f, 5.3f)))
        .Child(Prefabs.Wall(new Vector2(-0.1f, 2.25f), new Vector2(0.3f, 5.3f)))
        .Child(Prefabs.Wall(new Vector2(-1.6f, 0.5f), new Vector2(0.3f, 1.8f)))
        .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(0.75f, 2.25f), new Vector2(1.36f, 5.1f), 115))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(-0.85f, 0.5f), new Vector2(1.16f, 1.8f), 30))
        .Child(Prefabs.Pin("water-pin", new Vector2(0.75f, TankFloor - 0.13f), MOVETYPE.RIGHT, 1.8f, speed: 3f))
        .Child(Prefabs.Pin("lava-pin", new Vector2(-0.85f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.5f, Ledge + 0.5f), MOVETYPE.UP, 1f, key: true, speed: 3f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(0.5f, PitFloor), faceLeft: true))
        .Child(Prefabs.Hero(new Vector2(-3.8f, Ledge)))
        .Child(Prefabs.Gems("gems", new Vector2(3f, FarLedge + Prefabs.GemRadius), 8, perRow: 4));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, LavaTap), new(3f, WaterTap), new(8f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [83, 250, 417, 583];

    private static Vector2 LavaTap => new(-0.85f, TankFloor - 0.13f);
    private static Vector2 WaterTap => new(0.75f, TankFloor - 0.13f);
    private static Vector2 KeyTap => new(-2.5f, Ledge + 0.5f);
}
