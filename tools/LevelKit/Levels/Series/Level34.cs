using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A saw pit and a red wolf lie between the hero and the princess. Bring the loose pin down across the pit and
/// drop the stone on the wolf, then free the hero. Forget the wolf and it runs at the hero over the bridge.
/// </summary>
sealed class Level34 : SeriesLevel
{
    private const float PitLeft = -1.6f, PitRight = 0f, PitFloor = -4.6f, BridgeUp = 0.8f, WolfX = 2.2f, ShelfY = 0.1f;

    public override string Name => "Level34";

    private static readonly Vector2 BridgeRest = new(-0.8f, BridgeUp), BridgeDown = new(-0.8f, Floor - Prefabs.PinThickness / 2f);

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - 4.7f) / 2f, Floor - 2.6f), new Vector2(PitLeft + 4.7f, 5.2f)))
        .Child(Prefabs.Ground(new Vector2((PitRight + 4.7f) / 2f, Floor - 2.6f), new Vector2(4.7f - PitRight, 5.2f)))
        .Child(Prefabs.Wall(new Vector2(-0.8f, PitFloor - 1.5f), new Vector2(PitRight - PitLeft, 3f)))
        .Child(Prefabs.Saw(new Vector2(-0.8f, PitFloor + 0.5f), radius: 0.5f))
        .Child(Prefabs.Wall(new Vector2(-4.55f, 1f), new Vector2(0.3f, 9f)))
        .Child(Prefabs.Wall(new Vector2(4.55f, 1f), new Vector2(0.3f, 9f)))
        .Child(Prefabs.Pin("bridge", BridgeRest, StickBarrier.MOVETYPE.FREE, PitRight - PitLeft + 0.5f, speed: 2f, freeEnd: BridgeDown))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Prefabs.Wolf("wolf", new Vector2(WolfX, Floor), faceLeft: true))
        .Children(Drop("stone-pin", WolfX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(WolfX, ShelfY + 0.5f))))
        .Child(Prefabs.Hostage(new Vector2(3.8f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, BridgeRest), new(2.5f, new Vector2(WolfX, ShelfY)), new(4f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, BridgeRest), new(2.5f, GateTap(-2.9f))];
}
