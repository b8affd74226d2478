using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie in the sights of an arrow trap. Drop the stone before the trap first and it watches the stone;
/// free the hero first and the trap shoots it on its way.
/// </summary>
sealed class Level22 : SeriesLevel
{
    private const float StoneX = 2.9f, ShelfY = 0.2f;

    public override string Name => "Level22";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Gems("gems", new Vector2(1.3f, Floor + Prefabs.GemRadius), 6, perRow: 3))
        .Children(Drop("stone-pin", StoneX, ShelfY, 0.8f, Prefabs.Stone("stone", new Vector2(StoneX, ShelfY + 0.55f), radius: 0.36f)))
        .Child(Prefabs.ArrowTrap(new Vector2(4f, Floor + 0.5f), reach: 5.2f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, ShelfY)), new(2f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
