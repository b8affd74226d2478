using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A dragon turret sits behind the hero on the upper floor, watching the way to its edge; the chest waits in the
/// room below, where an arrow post turns the fallen hero back to it. Drop the big stone down its shaft on the
/// dragon first and it breaks; free the hero first and the dragon spits at its back.
/// </summary>
sealed class Level33 : SeriesLevel
{
    private const float Upper = -1f, UpperEnd = 1.2f, DragonX = -2.2f, HeroX = -1.1f, GateX = -0.4f, ShelfY = 1.2f, GateLength = 1.6f;

    public override string Name => "Level33";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Shelf((UpperEnd - 2.96f) / 2f, Upper, UpperEnd + 2.96f))
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Upper), reach: 4f, from: 1.7f, isEnemy: false))
        .Children(Drop("stone-pin", DragonX + 0.2f, ShelfY, 1.06f, Prefabs.BigStone(new Vector2(DragonX + 0.2f, ShelfY + 0.65f)), left: true))
        .Child(Prefabs.Hero(new Vector2(HeroX, Upper)))
        .Child(Gate("key", GateX, key: true, GateLength, Upper))
        .Child(Prefabs.Turn(new Vector2(2.5f, PortraitFloor), toRight: false))
        .Child(Prefabs.Chest(new Vector2(-1.8f, PortraitFloor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(DragonX + 0.2f, ShelfY)), new(2.5f, GateTap(GateX, GateLength, Upper))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, GateLength, Upper))];
}
