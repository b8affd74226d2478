using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the archer. A stone waits at the top of a tall shaft over the archer's head; the hero stands in a cave
/// under the rock, a gate hiding it from the archer. Drop the stone and the archer dies; open the gate and its
/// arrows find the hero.
/// </summary>
sealed class StoneLevel : EnemyLevel
{
    private const float ArcherX = 2.1f, Shelf = 1.9f, CaveRoof = -2.1f, GateX = -0.8f;

    public override string Name => "Level10";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL)
        // The rock over the hero's cave rises to the top of the screen, clear of the gate's way up.
        .Child(Prefabs.Ground(new Vector2(-2.1f, (CaveRoof + 2.9f) / 2f), new Vector2(1.9f, 2.9f - CaveRoof)))
        .Child(Prefabs.Hero(new Vector2(-2.2f, PortraitFloor)))
        .Child(Gate("gate", GateX, floor: PortraitFloor))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, PortraitFloor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(ArcherX, 0.75f), 0.66f, 4.2f))
        .Child(Prefabs.Pin("shelf", new Vector2(ArcherX, Shelf), StickBarrier.MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(ArcherX, Shelf + 0.5f)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ArcherX, Shelf))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, floor: PortraitFloor))];
}
