using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie before a dragon turret that spits at whatever lives nearest in front of it. Drop the big stone
/// down its shaft between the gems and the dragon first and the dragon spits at the stone; free the hero first
/// and the fireball reaches it.
/// </summary>
sealed class Level28 : SeriesLevel
{
    private const float KeyX = -2.1f, StoneX = 1.2f, ShaftPin = 1.7f, ShaftMouth = -1.9f;

    public override string Name => "Level28";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Hero(new Vector2(-2.55f, PortraitFloor)))
        .Child(Gate("key", KeyX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Gems("gems", new Vector2(-0.6f, PortraitFloor + Prefabs.GemRadius), 8, perRow: 4))
        .Children(Drop("stone-pin", StoneX, ShaftPin, 1f, Prefabs.Stone("stone", new Vector2(StoneX, ShaftPin + 0.6f), radius: 0.45f), height: 1.1f))
        .Child(Prefabs.Chute(new Vector2(StoneX, (ShaftPin - 0.15f + ShaftMouth) / 2f), 1f, ShaftPin - 0.15f - ShaftMouth))
        .Child(Prefabs.Dragon("dragon", new Vector2(2.55f, PortraitFloor), reach: 4.6f, faceLeft: true, isEnemy: false));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, ShaftPin)), new(2f, GateTap(KeyX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: PortraitFloor))];
}
