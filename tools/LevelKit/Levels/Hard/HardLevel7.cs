using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess. The hero faces away from her: freed, it walks off to the arrow post and turns back to
/// her, past the ghost that floats under a rock on a pin. An arrow trap watches the far end where the hero
/// turns: drop the stone in front of it first and the trap sees only the stone; the ghost bars the way to her
/// until the rock falls on it. Pull the key before the stone and the trap shoots the hero as it turns.
/// </summary>
sealed class HardLevel7 : HardLevel
{
    private const float StoneX = -3.2f, StonePin = -0.2f, RockX = 2.5f, RockPin = Floor + 2.2f;

    public override int Number => 7;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.ArrowTrap(new Vector2(-3.85f, Floor + 0.6f), reach: 2.6f, shootRight: true))
        .Child(Prefabs.Chute(new Vector2(StoneX, StonePin + 0.7f), 0.66f, 1.4f))
        .Child(Prefabs.Pin("stone-pin", new Vector2(StoneX, StonePin), MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(StoneX, StonePin + 0.45f)))
        .Child(Prefabs.Turn(new Vector2(-2.6f, Floor), toRight: true))
        .Child(Prefabs.Hero(new Vector2(1.2f, Floor), faceLeft: true))
        .Child(Gate("key", 0.4f, key: true))
        .Child(Prefabs.Chute(new Vector2(RockX, RockPin + 0.65f), 1.16f, 1.3f))
        .Child(Prefabs.Pin("rock-pin", new Vector2(RockX, RockPin), MOVETYPE.RIGHT, 1.6f))
        .Child(Prefabs.Rock(new Vector2(RockX, RockPin + 0.45f)))
        .Child(Prefabs.Ghost("ghost", new Vector2(RockX, Floor + 0.6f), faceLeft: true))
        .Child(Prefabs.Hostage(new Vector2(3.8f, Floor)));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, StonePin)), new(1.5f, new Vector2(RockX, RockPin)), new(3f, GateTap(0.4f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(0.4f)), new(1.5f, new Vector2(RockX, RockPin))];

    public override IReadOnlyList<int> Pictures => [50, 333, 583];
}
