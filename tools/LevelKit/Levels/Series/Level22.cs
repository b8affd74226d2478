using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie at the foot of the hero's tower, in the sights of an arrow trap. Drop the stone down the shaft
/// before the trap first and it watches the stone; free the hero first and the trap shoots it as it lands.
/// </summary>
sealed class Level22 : SeriesLevel
{
    private const float Tower = -0.5f, TowerEdge = -2.1f, KeyX = -2.3f, StoneX = 1.85f, ShaftPin = 1.9f, ShaftMouth = -1.6f;

    public override string Name => "Level22";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Wall(new Vector2((TowerEdge - 3.1f) / 2f, (Tower + PortraitFloor) / 2f), new Vector2(TowerEdge + 3.1f, Tower - PortraitFloor)))
        .Child(Prefabs.Hero(new Vector2(-2.72f, Tower)))
        .Child(Gate("key", KeyX, key: true, floor: Tower))
        .Child(Prefabs.Gems("gems", new Vector2(1.0f, PortraitFloor + Prefabs.GemRadius), 6, perRow: 2))
        .Children(Drop("stone-pin", StoneX, ShaftPin, 0.7f, Prefabs.Stone("stone", new Vector2(StoneX, ShaftPin + 0.5f), radius: 0.31f), height: 0.8f))
        .Child(Prefabs.Chute(new Vector2(StoneX, (ShaftPin - 0.15f + ShaftMouth) / 2f), 0.7f, ShaftPin - 0.15f - ShaftMouth))
        .Child(Prefabs.ArrowTrap(new Vector2(2.48f, PortraitFloor + 0.56f), reach: 4.6f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, ShaftPin)), new(2f, GateTap(KeyX, floor: Tower))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: Tower))];
}
