using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin and the archer. The hero steps off its balcony onto the sword and waits; the goblin's gate
/// opened, the goblin runs onto the blade. But the archer behind the gate shoots a hero it sees: drop the stone
/// down the shaft onto it first. Open the gate with the archer standing and its arrow finds the hero.
/// </summary>
sealed class Level24 : SeriesLevel
{
    private const float Balcony = -0.9f, BalconyEnd = -1.9f, KeyX = -2.15f, GateX = 0.35f, ArcherX = 2.2f;
    private const float ShaftPin = 1.9f, ShaftMouth = -1.6f;

    public override string Name => "Level24";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        .Child(Shelf((BalconyEnd - 3.1f) / 2f, Balcony, BalconyEnd + 3.1f))
        .Child(Prefabs.Hero(new Vector2(-2.55f, Balcony)))
        .Child(Gate("key", KeyX, key: true, floor: Balcony))
        .Child(Prefabs.Sword(new Vector2(-0.55f, PortraitFloor + 0.15f)))
        .Child(Gate("gate", GateX, floor: PortraitFloor))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(1.1f, PortraitFloor), faceLeft: true))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, PortraitFloor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Children(Drop("stone-pin", ArcherX, ShaftPin, 0.66f, Prefabs.Stone("stone", new Vector2(ArcherX, ShaftPin + 0.5f)), height: 0.8f))
        .Child(Prefabs.Chute(new Vector2(ArcherX, (ShaftPin - 0.15f + ShaftMouth) / 2f), 0.66f, ShaftPin - 0.15f - ShaftMouth));

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(ArcherX, ShaftPin)), new(2f, GateTap(KeyX, floor: Balcony)), new(6f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: Balcony)), new(6f, GateTap(GateX, floor: PortraitFloor))];
}
