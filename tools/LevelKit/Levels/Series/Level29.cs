using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hero faces away from the plant; it walks to the arrow, turns and comes back through a ghost. Drop the
/// stone on the ghost's head before freeing the hero; free it first and it walks into the ghost's touch.
/// </summary>
sealed class Level29 : SeriesLevel
{
    private const float GhostX = 1.2f, ShelfY = 0.4f;

    public override string Name => "Level29";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Turn(new Vector2(-3.9f, Floor), toRight: true))
        .Child(Prefabs.Hero(new Vector2(-1.6f, Floor), faceLeft: true))
        .Child(Gate("key", -2.5f, key: true))
        .Child(Prefabs.Ghost("ghost", new Vector2(GhostX, Floor + 0.7f), faceLeft: true))
        .Children(Drop("stone-pin", GhostX, ShelfY, 0.8f, Prefabs.Stone("stone", new Vector2(GhostX, ShelfY + 0.55f), radius: 0.36f)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.5f, Floor), 3));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GhostX, ShelfY)), new(2f, GateTap(-2.5f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.5f))];
}
