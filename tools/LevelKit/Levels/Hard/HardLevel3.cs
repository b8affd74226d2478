using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Collect the gems across the goblin's pit. It takes both tanks over the pit: lava burns the goblin at the
/// bottom of the pit and water from the tall tank turns the lava to stone, and the stone spreads through the
/// water into a bridge; then the key, and the hero walks across to the gems. Pull the key before the bridge
/// stands and the hero drops into the goblin's pit; lava alone leaves a pit of fire.
/// </summary>
sealed class HardLevel3 : HardLevel
{
    private const float Ledge = -2f, FarLedge = -2.4f, PitFloor = -4.05f, PitEdge = 1.5f, TankFloor = -0.6f, LavaTop = 1.05f, KeyLength = 0.7f, KeyX = -2.3f;
    private const float LavaLeft = -1.45f, Divider = -0.3f, WaterRight = 1.45f, Wall = 0.3f;

    public override int Number => 3;

    public override TemplateNode Build() => Maps.PortraitRoot(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Ground(new Vector2(-PitEdge - 1f, Ledge - 2.5f), new Vector2(2f, 5f)))
        .Child(Prefabs.Ground(new Vector2(PitEdge + 1f, FarLedge - 2.5f), new Vector2(2f, 5f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 1f), new Vector2(2f * PitEdge, 2f)))
        .Child(Prefabs.Wall(new Vector2(WaterRight + Wall / 2f, (TankFloor + Top) / 2f), new Vector2(Wall, Top - TankFloor)))
        .Child(Prefabs.Wall(new Vector2(Divider, (TankFloor + Top) / 2f), new Vector2(Wall, Top - TankFloor)))
        .Child(Prefabs.Wall(new Vector2(LavaLeft - Wall / 2f, (TankFloor + LavaTop) / 2f), new Vector2(Wall, LavaTop - TankFloor)))
        .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2((Divider + Wall / 2f + WaterRight) / 2f, (TankFloor + Top - 0.2f) / 2f),
            new Vector2(WaterRight - Divider - Wall / 2f - 0.04f, Top - 0.2f - TankFloor), 90))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(LavaX, (TankFloor + LavaTop) / 2f),
            new Vector2(Divider - Wall / 2f - LavaLeft - 0.04f, LavaTop - TankFloor), 28))
        .Child(Prefabs.Pin("water-pin", WaterTap, MOVETYPE.RIGHT, WaterRight + Wall - Divider, speed: 3f))
        .Child(Prefabs.Pin("lava-pin", LavaTap, MOVETYPE.LEFT, Divider - LavaLeft + Wall / 2f, speed: 3f))
        .Child(Prefabs.Pin("key", KeyTap, MOVETYPE.UP, KeyLength, key: true, speed: 3f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(0.5f, PitFloor), faceLeft: true))
        .Child(Prefabs.Hero(new Vector2(-2.8f, Ledge)))
        .Child(Prefabs.Gems("gems", new Vector2(1.95f, FarLedge + Prefabs.GemRadius), 8, perRow: 4));

    private static float Top => Maps.PlayArea().yMax - 0.1f;

    private const float LavaX = (LavaLeft + Divider - Wall / 2f) / 2f;

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, LavaTap), new(3f, WaterTap), new(8f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [83, 250, 417, 583];

    // Each tank's pin holds up its outer wall and meets the other's under the wall between them.
    private static Vector2 LavaTap => new((LavaLeft - Wall / 2f + Divider) / 2f, TankFloor - Prefabs.PinThickness / 2f);
    private static Vector2 WaterTap => new((Divider + WaterRight + Wall) / 2f, TankFloor - Prefabs.PinThickness / 2f);
    private static Vector2 KeyTap => new(KeyX, Ledge + KeyLength / 2f);
}
