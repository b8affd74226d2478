using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A saw pit and a red wolf lie between the hero and the princess, a stone high over the wolf in its shaft. Bring
/// the loose pin down across the pit and drop the stone on the wolf, then free the hero. Forget the wolf and it
/// runs at the hero over the bridge.
/// </summary>
sealed class Level34 : SeriesLevel
{
    private const float Ledge = -2.3f, PitLeft = -1f, PitRight = 0.4f, BridgeUp = 0.9f, WolfX = 1.4f, ShelfY = 1.3f, GateX = -1.8f, GateLength = 1.6f;

    public override string Name => "Level34";

    private static readonly Vector2 BridgeRest = new((PitLeft + PitRight) / 2f, BridgeUp),
        BridgeDown = new((PitLeft + PitRight) / 2f, Ledge - Prefabs.PinThickness / 2f);

    public override TemplateNode Build()
    {
        float edge = Maps.PlayArea().xMax, depth = Ledge - PortraitFloor;
        return PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
            .Child(Prefabs.Ground(new Vector2((PitLeft - edge) / 2f, Ledge - depth / 2f), new Vector2(PitLeft + edge, depth)))
            .Child(Prefabs.Ground(new Vector2((PitRight + edge) / 2f, Ledge - depth / 2f), new Vector2(edge - PitRight, depth)))
            .Child(Prefabs.Saw(new Vector2(BridgeRest.x, PortraitFloor + 0.4f), radius: 0.34f))
            .Child(Prefabs.Pin("bridge", BridgeRest, StickBarrier.MOVETYPE.FREE, PitRight - PitLeft + 0.5f, speed: 2f, freeEnd: BridgeDown))
            .Child(Gate("key", GateX, key: true, GateLength, Ledge))
            .Child(Prefabs.Hero(new Vector2(-2.5f, Ledge)))
            .Child(Prefabs.Wolf("wolf", new Vector2(WolfX, Ledge), faceLeft: true))
            .Children(Drop("stone-pin", WolfX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(WolfX, ShelfY + 0.5f))))
            .Child(Prefabs.Hostage(new Vector2(2.5f, Ledge)));
    }

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, BridgeRest), new(3f, new Vector2(WolfX, ShelfY)), new(4.5f, GateTap(GateX, GateLength, Ledge))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, BridgeRest), new(3f, GateTap(GateX, GateLength, Ledge))];
}
