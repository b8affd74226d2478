using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Enemies.Levels;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Series.Levels;

/// <summary>
/// Kill the goblin and the archer standing together under a hanging bomb: one pin drops it among them. The key
/// pin only opens the hero's way to them, and the lava over the hero's corner burns it.
/// </summary>
sealed class Level27 : SeriesLevel
{
    private const float BombX = 2.2f, HookY = 0.4f, TankFloor = 0.8f;

    public override string Name => "Level27";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Children(Tank("lava", SPAWNTYPE.LAVA, -3.4f, TankFloor, 1.2f, 1.6f, 26, left: true))
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(BombX - 0.6f, Floor), faceLeft: true))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(BombX + 0.7f, Floor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(BombX, HookY + 0.3f), 0.6f, 1.2f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(BombX, HookY - 0.2f), StickBarrier.MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(BombX, HookY), radius: 1.6f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(BombX, HookY - 0.2f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, TankPin(-3.4f, TankFloor))];
}
