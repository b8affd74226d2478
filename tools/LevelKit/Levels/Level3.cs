using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The ice bridge: a tall tank of water and, on the far side, a pocket of ice water wait above a deep pit between
/// the hero and the hostage. Water first, then ice water: they freeze into ice stone and the hero crosses, up the
/// heap on the far side. Ice water first, and the hero walks into it and freezes.
/// </summary>
sealed class Level3 : ShippedLevel
{
    // The hero stands on the right and walks left; the far ledge lies a little lower, for a hop up from the ice.
    private const float Ledge = -2.5f, FarLedge = -2.65f, PitFloor = -4.3f, PitEdge = 1.1f;

    // The tanks' floor, where their pins cross the walls, and the walls' feet just under the pins.
    private const float TankFloor = -0.2f, Feet = TankFloor - 0.4f, Divide = -0.35f, IceTop = TankFloor + 1.5f, WaterTop = 2.9f;

    public override string Name => "Level3";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(PitEdge + 1.2f, Ledge - 1.8f), new Vector2(2.4f, 3.6f)))
        .Child(Prefabs.Ground(new Vector2(-PitEdge - 1.2f, FarLedge - 1.8f), new Vector2(2.4f, 3.6f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 1f), new Vector2(2f * PitEdge, 2f)))
        // The tanks' walls run a little below their floor, so the pins cross them and nothing leaks out sideways.
        .Child(Prefabs.ShaftSide(-PitEdge - 0.15f, Feet, IceTop))
        .Child(Prefabs.ShaftSide(PitEdge + 0.15f, Feet, WaterTop))
        .Child(Prefabs.ShaftSide(Divide, TankFloor, WaterTop))
        .Child(Prefabs.Liquid("ice", MapLevelManager.SPAWNTYPE.IceWater, new Vector2((-PitEdge + Divide - 0.15f) / 2f, TankFloor + 0.7f), new Vector2(0.56f, 1.4f), 12))
        .Child(Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, new Vector2((PitEdge + Divide + 0.15f) / 2f, TankFloor + 1.5f), new Vector2(1.26f, 3f), 70))
        .Child(Prefabs.Pin("ice-pin", new Vector2(-0.85f, TankFloor - 0.13f), MOVETYPE.LEFT, 1f, speed: 3f))
        .Child(Prefabs.Pin("water-pin", new Vector2(0.525f, TankFloor - 0.13f), MOVETYPE.RIGHT, 1.75f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(2.2f, Ledge + 0.75f), MOVETYPE.UP, 1.5f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(2.8f, Ledge), faceLeft: true))
        .Child(Prefabs.Hostage(new Vector2(-2.7f, FarLedge)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(0.525f, -0.33f)), new(4f, new Vector2(-0.85f, -0.33f)), new(8f, new Vector2(2.2f, -1.75f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-0.85f, -0.33f)), new(2.5f, new Vector2(2.2f, -1.75f))];

    public override IReadOnlyList<int> Pictures => [17, 125, 217, 333, 467, 583];
}
