using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the fire monster and the ice monster. Each is safe in its own liquid, and a low wall keeps the two apart:
/// the lava hanging high over the ice monster and the ice water over the fire monster end them. The key pin only
/// lets the hero walk into their arms.
/// </summary>
sealed class Level30 : SeriesLevel
{
    private const float KeyX = -2.1f, FireX = -0.45f, IceX = 1.9f, IceWaterFloor = -0.7f, LavaFloor = 0.5f;

    public override string Name => "Level30";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-2.55f, PortraitFloor)))
        .Child(Gate("key", KeyX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Enemy("fire", nameof(EnemyLava), new Vector2(FireX, PortraitFloor), EnemyBase.ENEMY_TYPE.MELEE, faceLeft: true, speed: 0f))
        .Child(Prefabs.Wall(new Vector2((FireX + IceX) / 2f, PortraitFloor + 0.3f), new Vector2(0.3f, 0.6f)))
        .Child(Prefabs.Enemy("ice", nameof(EnemyIce), new Vector2(IceX, PortraitFloor), EnemyBase.ENEMY_TYPE.MELEE, faceLeft: true, speed: 0f))
        .Children(Tank("icewater", SPAWNTYPE.IceWater, FireX, IceWaterFloor, 1.04f, 2.1f, 36, left: true))
        .Children(Tank("lava", SPAWNTYPE.LAVA, IceX, LavaFloor, 1.04f, 2.1f, 36));

    public override IReadOnlyList<Move> Solution => [new(1f, TankPin(IceX, LavaFloor)), new(2.5f, TankPin(FireX, IceWaterFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(KeyX, floor: PortraitFloor))];
}
