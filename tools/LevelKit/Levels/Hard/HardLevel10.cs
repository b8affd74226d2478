using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill them all: a ghost, a monster and a dragon on the floor above. The hero walks into a lever whose mine
/// goes off under the monster, and on into the ghost beyond it, unless the ghost's stone has fallen on its head
/// first. The dragon breaks under the big stone over it. Pull the key before the ghost is dead and the hero
/// floats into it.
/// </summary>
sealed class HardLevel10 : HardLevel
{
    private const float Upper = 1.2f, GhostX = 3.3f, GhostPin = -0.4f, DragonX = -3.7f, StonePin = Upper + 1.6f;

    public override int Number => 10;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Lever("lever", new Vector2(-1.6f, Floor), leverId: 1))
        .Child(Prefabs.Bomb("mine", new Vector2(0.6f, Floor + 0.15f), radius: 1.3f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(1.3f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(Prefabs.Ghost("ghost", new Vector2(GhostX, Floor + 0.6f), faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(GhostX, GhostPin + 0.7f), 0.66f, 1.4f))
        .Child(Prefabs.Pin("ghost-pin", new Vector2(GhostX, GhostPin), MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("ghost-stone", new Vector2(GhostX, GhostPin + 0.45f)))
        .Child(Prefabs.Wall(new Vector2(-1.2f, Upper - 0.25f), new Vector2(6.4f, 0.5f)))
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Upper), reach: 4f))
        .Child(Prefabs.Pin("stone-pin", new Vector2(DragonX, StonePin), MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.BigStone(new Vector2(DragonX, StonePin + 0.62f)));

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, StoneTap), new(1.5f, GhostTap), new(3f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<int> Pictures => [83, 250, 500];

    private static Vector2 StoneTap => new(DragonX, StonePin);
    private static Vector2 GhostTap => new(GhostX, GhostPin);
}
