using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Enemies.Levels;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Series.Levels;

/// <summary>
/// Kill the monster and the archer. The hero's walk throws the lever and the mine under the monster goes off;
/// but the archer watches the hero's way. Drop the stone on the archer first, then free the hero; free the hero
/// first and the archer shoots it.
/// </summary>
sealed class Level24 : SeriesLevel
{
    private const float ArcherX = 3.8f, ShelfY = 0.1f;

    public override string Name => "Level24";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Lever("lever", new Vector2(-1.2f, Floor), leverId: 1))
        .Child(Prefabs.Bomb("mine", new Vector2(1.5f, Floor + 0.15f), radius: 1.3f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(2f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, Floor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Children(Drop("stone-pin", ArcherX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(ArcherX, ShelfY + 0.5f))));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ArcherX, ShelfY)), new(2f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
