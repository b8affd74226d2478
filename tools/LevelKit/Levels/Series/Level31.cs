using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A saw spins at the bottom of a pit between the hero and the princess. One tap brings the loose pin down
/// across the pit as a bridge; free the hero before it lies there and the hero falls onto the saw.
/// </summary>
sealed class Level31 : SeriesLevel
{
    private const float PitLeft = -0.8f, PitRight = 0.8f, PitFloor = -4.6f, BridgeUp = 0.8f;

    public override string Name => "Level31";

    private static readonly Vector2 BridgeRest = new(0f, BridgeUp), BridgeDown = new(0f, Floor - Prefabs.PinThickness / 2f);

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - 4.7f) / 2f, Floor - 2.6f), new Vector2(PitLeft + 4.7f, 5.2f)))
        .Child(Prefabs.Ground(new Vector2((PitRight + 4.7f) / 2f, Floor - 2.6f), new Vector2(4.7f - PitRight, 5.2f)))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 1.5f), new Vector2(PitRight - PitLeft, 3f)))
        .Child(Prefabs.Saw(new Vector2(0f, PitFloor + 0.5f), radius: 0.5f))
        .Child(Prefabs.Wall(new Vector2(-4.55f, 1f), new Vector2(0.3f, 9f)))
        .Child(Prefabs.Wall(new Vector2(4.55f, 1f), new Vector2(0.3f, 9f)))
        .Child(Prefabs.Pin("bridge", BridgeRest, StickBarrier.MOVETYPE.FREE, PitRight - PitLeft + 0.5f, speed: 2f, freeEnd: BridgeDown))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.6f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, BridgeRest), new(3f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
