using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hero faces away from the sofa on the upper floor; it walks to the arrow, turns, steps off the floor's end
/// and comes down beside a ghost. Drop the stone down the shaft onto the ghost's head before freeing the hero; free
/// it first and it lands in the ghost's touch.
/// </summary>
sealed class Level29 : SeriesLevel
{
    private const float Upper = -1.0f, UpperEnd = 0f, KeyX = -1.55f, GhostX = 1.45f, ShaftPin = 1.7f, ShaftMouth = -1.5f;

    public override string Name => "Level29";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Shelf((UpperEnd - 3.1f) / 2f, Upper, UpperEnd + 3.1f))
        .Child(Prefabs.Turn(new Vector2(-2.65f, Upper), toRight: true))
        .Child(Prefabs.Hero(new Vector2(-0.8f, Upper), faceLeft: true))
        .Child(Gate("key", KeyX, key: true, floor: Upper))
        .Child(Prefabs.Ghost("ghost", new Vector2(GhostX, PortraitFloor + 0.7f), faceLeft: true))
        .Children(Drop("stone-pin", GhostX, ShaftPin, 0.8f, Prefabs.Stone("stone", new Vector2(GhostX, ShaftPin + 0.55f), radius: 0.36f), height: 0.9f))
        .Child(Prefabs.Chute(new Vector2(GhostX, (ShaftPin - 0.15f + ShaftMouth) / 2f), 0.8f, ShaftPin - 0.15f - ShaftMouth))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.45f, PortraitFloor), 3));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GhostX, ShaftPin)), new(2f, GateTap(KeyX, floor: Upper))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: Upper))];
}
