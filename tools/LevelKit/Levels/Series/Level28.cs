using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie before a dragon turret that spits at whatever lives nearest in front of it; the hero waits high
/// above on a trapdoor, the key pin. Drop the big stone down its shaft between the gems and the dragon first and
/// the dragon spits at the stone; drop the hero first and the fireball reaches it as it lands.
/// </summary>
sealed class Level28 : SeriesLevel
{
    private const float HeroX = -2.2f, Trapdoor = 0.6f, StoneX = 1.2f, ShaftPin = 1.7f, ShaftMouth = -1.9f;

    public override string Name => "Level28";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Pin("key", KeyTap, StickBarrier.MOVETYPE.LEFT, 1f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(HeroX, Trapdoor)))
        .Child(Prefabs.Gems("gems", new Vector2(-0.6f, PortraitFloor + Prefabs.GemRadius), 8, perRow: 4))
        .Children(Drop("stone-pin", StoneX, ShaftPin, 1f, Prefabs.Stone("stone", new Vector2(StoneX, ShaftPin + 0.6f), radius: 0.45f), height: 1.1f))
        .Child(Prefabs.Chute(new Vector2(StoneX, (ShaftPin - 0.15f + ShaftMouth) / 2f), 1f, ShaftPin - 0.15f - ShaftMouth))
        .Child(Prefabs.Dragon("dragon", new Vector2(2.55f, PortraitFloor), reach: 4.6f, faceLeft: true, isEnemy: false));

    private static Vector2 KeyTap => TankPin(HeroX, Trapdoor);

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, ShaftPin)), new(2f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];
}
