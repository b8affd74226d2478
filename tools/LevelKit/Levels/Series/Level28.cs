using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie before a dragon turret that spits at whatever lives nearest in front of it. Drop the stone
/// between the gems and the dragon first and the dragon spits at the stone; free the hero first and the
/// fireball reaches it.
/// </summary>
sealed class Level28 : SeriesLevel
{
    private const float StoneX = 2.4f, ShelfY = 0.2f;

    public override string Name => "Level28";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Gems("gems", new Vector2(0.8f, Floor + Prefabs.GemRadius), 8, perRow: 4))
        .Children(Drop("stone-pin", StoneX, ShelfY, 1.06f, Prefabs.Stone("stone", new Vector2(StoneX, ShelfY + 0.6f), radius: 0.5f)))
        .Child(Prefabs.Dragon("dragon", new Vector2(3.8f, Floor), reach: 5.6f, faceLeft: true, isEnemy: false));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, ShelfY)), new(2f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
