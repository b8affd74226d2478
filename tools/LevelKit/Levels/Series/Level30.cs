using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the fire monster and the ice monster. Each is safe in its own liquid, and a low wall keeps the
/// two apart: the lava over the ice monster and the ice water over the fire monster end them. The key pin only lets the hero walk into their arms.
/// </summary>
sealed class Level30 : SeriesLevel
{
    private const float FireX = 0f, IceX = 3f, TankFloor = 0.6f;

    public override string Name => "Level30";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Enemy("fire", nameof(EnemyLava), new Vector2(FireX, Floor), EnemyBase.ENEMY_TYPE.MELEE, faceLeft: true, speed: 0f))
        .Child(Prefabs.Wall(new Vector2(1.5f, Floor + 0.3f), new Vector2(0.3f, 0.6f)))
        .Child(Prefabs.Enemy("ice", nameof(EnemyIce), new Vector2(IceX, Floor), EnemyBase.ENEMY_TYPE.MELEE, faceLeft: true, speed: 0f))
        .Children(Tank("icewater", SPAWNTYPE.IceWater, FireX, TankFloor, 1.4f, 1.8f, 36, left: true))
        .Children(Tank("lava", SPAWNTYPE.LAVA, IceX, TankFloor, 1.4f, 1.8f, 36));

    public override IReadOnlyList<Move> Solution => [new(1f, TankPin(IceX, TankFloor)), new(2.5f, TankPin(FireX, TankFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
