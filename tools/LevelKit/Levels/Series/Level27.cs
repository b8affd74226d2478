using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin and the archer standing together behind a gate, under a bomb hanging at the top of a tall
/// shaft. The hero stands close enough to share the blast: free it first and it walks away to the far wall, then
/// drop the bomb. Drop the bomb first and it takes the hero too; open the gate and the enemies come for it.
/// </summary>
sealed class Level27 : SeriesLevel
{
    private const float BombX = -1.95f, HookY = 1.95f, ShaftMouth = -1.9f, GateX = -1.0f, KeyX = 0.2f;

    public override string Name => "Level27";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        .Child(Gate("key", KeyX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Hero(new Vector2(-0.35f, PortraitFloor)))
        .Child(Gate("gate", GateX, floor: PortraitFloor))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(BombX + 0.45f, PortraitFloor)))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(BombX - 0.6f, PortraitFloor), EnemyBase.ENEMY_TYPE.RANGE))
        .Child(Prefabs.Chute(new Vector2(BombX, HookY + 0.3f), 0.76f, 1.2f))
        .Child(Prefabs.Chute(new Vector2(BombX, (HookY - 0.35f + ShaftMouth) / 2f), 0.76f, HookY - 0.35f - ShaftMouth))
        .Child(Prefabs.Pin("bomb-pin", BombPin, StickBarrier.MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(BombX, HookY), radius: 2.1f));

    private static Vector2 BombPin => new(BombX, HookY - 0.2f);

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(KeyX, floor: PortraitFloor)), new(5f, BombPin)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, BombPin)];
}
