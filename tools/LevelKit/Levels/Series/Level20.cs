using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A goblin guards the princess on the floor of the hall; the hero waits on the balcony above, out of its sight
/// while the key pin stands. Drop the stone down the shaft onto the goblin's head first, then free the hero, who
/// steps off the balcony; free the hero first and the goblin runs at it as it lands.
/// </summary>
sealed class Level20 : SeriesLevel
{
    private const float Balcony = -0.4f, BalconyEnd = -1.1f, GoblinX = 0.8f, KeyX = -1.6f, ShaftPin = 1.9f, ShaftMouth = -1.3f;

    public override string Name => "Level20";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Shelf((BalconyEnd - 3.1f) / 2f, Balcony, BalconyEnd + 3.1f))
        .Child(Prefabs.Hero(new Vector2(-2.45f, Balcony)))
        .Child(Gate("key", KeyX, key: true, floor: Balcony))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, PortraitFloor), faceLeft: true))
        .Children(Drop("stone-pin", GoblinX, ShaftPin, 0.66f, Prefabs.Stone("stone", new Vector2(GoblinX, ShaftPin + 0.5f)), height: 0.8f))
        .Child(Prefabs.Chute(new Vector2(GoblinX, (ShaftPin - 0.15f + ShaftMouth) / 2f), 0.66f, ShaftPin - 0.15f - ShaftMouth))
        .Child(Prefabs.Hostage(new Vector2(2.35f, PortraitFloor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, ShaftPin)), new(2f, GateTap(KeyX, floor: Balcony))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: Balcony))];
}
