using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Enemies.Levels;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Series.Levels;

/// <summary>
/// The rug lies past a monster standing on a mine. Free the hero: its walk throws the lever, the mine goes off
/// under the monster and the way to the rug is open. The bomb over the hero's corner is the wrong pin: it falls
/// on the hero.
/// </summary>
sealed class Level39 : SeriesLevel
{
    private const float LeverX = -1.4f, MonsterX = 1.4f;

    public override string Name => "Level39";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Chute(new Vector2(-3.7f, 0.6f), 0.6f, 1.6f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(-3.7f, 0.1f), StickBarrier.MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(-3.7f, 0.3f), radius: 1.2f))
        .Child(Prefabs.Bomb("mine", new Vector2(MonsterX, Floor + 0.15f), radius: 1.4f, lever: 1))
        .Child(Prefabs.Lever("lever", new Vector2(LeverX, Floor), leverId: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(MonsterX, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.4f, Floor), 6));

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-3.7f, 0.1f))];
}
