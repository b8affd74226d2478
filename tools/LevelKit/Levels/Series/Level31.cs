using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A saw spins at the bottom of a pit between the hero and the princess. One tap brings the loose pin down its
/// shaft and across the pit as a bridge; free the hero before it lies there and the hero falls onto the saw.
/// </summary>
sealed class Level31 : SeriesLevel
{
    private const float Ledge = -2.6f, PitLeft = -0.8f, PitRight = 0.8f, PitFloor = -4.3f, BridgeUp = 1.6f, KeyX = -2.05f;
    private const float ShaftBottom = -1.1f, ShaftTop = 2.2f;

    public override string Name => "Level31";

    private static readonly Vector2 BridgeRest = new(0f, BridgeUp), BridgeDown = new(0f, Ledge - Prefabs.PinThickness / 2f);

    private static float BridgeLength => PitRight - PitLeft + 0.5f;

    public override TemplateNode Build() => Maps.PortraitRoot(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - 3.3f) / 2f, Ledge - 3f), new Vector2(PitLeft + 3.3f, 6f)))
        .Child(Prefabs.Ground(new Vector2((PitRight + 3.3f) / 2f, Ledge - 3f), new Vector2(3.3f - PitRight, 6f)))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 1.5f), new Vector2(PitRight - PitLeft, 3f)))
        .Child(Prefabs.Saw(new Vector2(0f, PitFloor + 0.5f), radius: 0.5f))
        .Child(Prefabs.Wall(new Vector2(-3.11f, (Ledge + 2.94f) / 2f), new Vector2(0.3f, 2.94f - Ledge)))
        .Child(Prefabs.Wall(new Vector2(3.11f, (Ledge + 2.94f) / 2f), new Vector2(0.3f, 2.94f - Ledge)))
        // The shaft the bridge comes down: its walls end over the characters' heads.
        .Child(Prefabs.Wall(new Vector2(-BridgeLength / 2f - 0.3f, (ShaftBottom + ShaftTop) / 2f), new Vector2(0.2f, ShaftTop - ShaftBottom)))
        .Child(Prefabs.Wall(new Vector2(BridgeLength / 2f + 0.3f, (ShaftBottom + ShaftTop) / 2f), new Vector2(0.2f, ShaftTop - ShaftBottom)))
        .Child(Prefabs.Pin("bridge", BridgeRest, StickBarrier.MOVETYPE.FREE, BridgeLength, speed: 3f, freeEnd: BridgeDown))
        .Child(Gate("key", KeyX, key: true, floor: Ledge))
        .Child(Prefabs.Hero(new Vector2(-2.55f, Ledge)))
        .Child(Prefabs.Hostage(new Vector2(2.4f, Ledge)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, BridgeRest), new(3f, GateTap(KeyX, floor: Ledge))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: Ledge))];
}
