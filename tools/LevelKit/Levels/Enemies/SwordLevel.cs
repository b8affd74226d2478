using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin. The hero and the goblin wait in two cells over the hall, the hero's higher, each on a pin
/// that is its floor; the sword lies in the hall below, nearer the goblin's side. Drop the hero first: it walks to the sword and
/// takes it, and the goblin dropped after comes at it and dies. Drop the goblin first and it meets the hero
/// before the sword does.
/// </summary>
sealed class SwordLevel : EnemyLevel
{
    private const float Cell = 0.3f, GoblinCell = -0.9f, Inner = 1.4f, Side = 2.76f, SwordX = 1.1f;

    public override string Name => "Level9";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        // The ledge between the cells; the cells' inner walls keep the two from seeing each other up there.
        .Child(Prefabs.Ground(new Vector2(0f, Cell - 0.3f), new Vector2(2f * Inner, 0.6f)))
        .Child(Prefabs.Wall(new Vector2(-Inner - 0.1f, Cell + 0.85f), new Vector2(0.2f, 1.7f)))
        .Child(Prefabs.Wall(new Vector2(Inner + 0.1f, GoblinCell + 1.45f), new Vector2(0.2f, 2.9f)))
        .Child(Prefabs.Hero(new Vector2(-2.2f, Cell)))
        .Child(Cells.Trapdoor("key", -Side, -Inner, Cell, MOVETYPE.LEFT, key: true))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(2.2f, GoblinCell), faceLeft: true))
        .Child(Cells.Trapdoor("gate", Inner, Side, GoblinCell, MOVETYPE.RIGHT))
        .Child(Prefabs.Sword(new Vector2(SwordX, PortraitFloor + 0.15f)));

    public override float Length => 14f;

    private static Vector2 HeroDoor => Cells.TrapdoorTap(-Side, -Inner, Cell);
    private static Vector2 GoblinDoor => Cells.TrapdoorTap(Inner, Side, GoblinCell);

    public override IReadOnlyList<Move> Solution => [new(0.5f, HeroDoor), new(7f, GoblinDoor)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GoblinDoor), new(0.7f, HeroDoor)];
}
