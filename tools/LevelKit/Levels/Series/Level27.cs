using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin and the archer standing together behind a gate, under a hanging bomb. The hero stands close
/// enough to share the blast: free it first and it walks away to the far wall, then drop the bomb. Drop the bomb
/// first and it takes the hero too; open the gate and the enemies come for it.
/// </summary>
sealed class Level27 : SeriesLevel
{
    private const float BombX = -2.8f, HookY = 0.4f;

    public override string Name => "Level27";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Gate("key", -0.1f, key: true))
        .Child(Prefabs.Hero(new Vector2(-0.9f, Floor)))
        .Child(Gate("gate", -1.6f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(BombX + 0.5f, Floor)))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(BombX - 0.7f, Floor), EnemyBase.ENEMY_TYPE.RANGE))
        .Child(Prefabs.Chute(new Vector2(BombX, HookY + 0.3f), 0.6f, 1.2f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(BombX, HookY - 0.2f), StickBarrier.MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(BombX, HookY), radius: 2.1f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-0.1f)), new(9f, new Vector2(BombX, HookY - 0.2f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(BombX, HookY - 0.2f))];
}
