using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin. The hero waits behind the key pin with a sword in the room beyond; the goblin waits
/// behind its own gate. Let the hero take the sword first and the goblin that comes at it dies; free the
/// goblin first and it reaches the hero before the sword does.
/// </summary>
sealed class SwordLevel : EnemyLevel
{
    public override string Name => "Level9";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Gate("key", -2.7f, key: true))
        .Child(Prefabs.Sword(new Vector2(1.3f, Floor + 0.15f)))
        .Child(Gate("gate", 2f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(3.4f, Floor), faceLeft: true));

    public override float Length => 14f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-2.7f)), new(7f, GateTap(2f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(2f)), new(0.7f, GateTap(-2.7f))];
}
