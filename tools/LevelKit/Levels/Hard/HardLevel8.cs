using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Collect the gems at the dragon's feet. A big stone rests over the dragon on a pin that another pin blocks:
/// pull the blocking pin, then the stone's pin, and the big stone breaks the dragon; then the key, and the hero
/// walks to the gems. The stone's pin pulled first only runs into the blocker and slides back; the key pulled
/// before the dragon is broken brings the hero into its fire.
/// </summary>
sealed class HardLevel8 : HardLevel
{
    private const float DragonX = -3.85f, StonePin = 0.2f, BlockerX = -2.3f;

    public override int Number => 8;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Floor), reach: 6f, isEnemy: false))
        .Child(Prefabs.Gems("gems", new Vector2(-3f, Floor + Prefabs.GemRadius), 8, perRow: 4))
        .Child(Prefabs.Pin("stone-pin", new Vector2(DragonX + 0.1f, StonePin), MOVETYPE.RIGHT, 1.4f))
        .Child(Prefabs.BigStone(new Vector2(DragonX + 0.1f, StonePin + 0.62f)))
        .Child(Prefabs.Pin("blocker", new Vector2(BlockerX, StonePin + 0.4f), MOVETYPE.UP, 1.6f))
        .Child(Prefabs.Hero(new Vector2(3.7f, Floor), faceLeft: true))
        .Child(Gate("key", 2.9f, key: true));

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, BlockerTap), new(1.5f, StoneTap), new(3.5f, GateTap(2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, StoneTap), new(2f, GateTap(2.9f))];

    public override IReadOnlyList<int> Pictures => [83, 167, 333];

    private static Vector2 BlockerTap => new(BlockerX, StonePin + 0.4f);
    private static Vector2 StoneTap => new(DragonX + 0.1f, StonePin);
}
