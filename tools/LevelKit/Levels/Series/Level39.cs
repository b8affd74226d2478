using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A goblin stands on a mine before the rug; the mine's lever sits on a shelf high out of the hero's reach, a big
/// stone over it. Drop the stone on the lever and the mine ends the goblin; then free the hero. Free the hero first and
/// the goblin meets it. The bomb hanging over the hero's corner is the other wrong pin.
/// </summary>
sealed class Level39 : SeriesLevel
{
    private const float HeroX = -2.1f, GateX = -1.4f, BombPin = 1.6f, LeverX = -0.3f, LeverShelf = 0f, GoblinX = 0.9f;

    public override string Name => "Level39";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Child(Gate("key", GateX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Chute(new Vector2(HeroX, BombPin + 0.5f), 0.6f, 1.6f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(HeroX, BombPin), StickBarrier.MOVETYPE.LEFT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(HeroX, BombPin + 0.2f), radius: 1.2f))
        .Child(Shelf(LeverX, LeverShelf, 1.2f))
        .Child(Prefabs.Lever("lever", new Vector2(LeverX, LeverShelf + 0.1f), leverId: 1))
        .Children(Drop("stone-pin", LeverX, LeverShelf + 1.4f, 0.86f, Prefabs.BigStone(new Vector2(LeverX, LeverShelf + 1.9f), radius: 0.4f)))
        .Child(Prefabs.Bomb("mine", new Vector2(GoblinX, PortraitFloor + 0.15f), radius: 1.4f, lever: 1))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, PortraitFloor), faceLeft: true))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.5f, PortraitFloor), 6));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(LeverX, LeverShelf + 1.4f)), new(2.5f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, floor: PortraitFloor))];
}
