using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin and the archer. The archer first: its stone waits at the top of a tall shaft over its head.
/// Then the key: the hero walks to the sword; then the goblin's trapdoor, and the goblin drops from its cell
/// into the hall and runs onto the sword. Drop the goblin before the hero holds the sword and the goblin wins;
/// leave the archer standing and its arrows find the hero.
/// </summary>
sealed class HardLevel1 : HardLevel
{
    private const float Side = 2.96f, KeyX = -1.9f, KeyLength = 1.8f, SwordX = -0.5f, CaveRoof = -1.5f;
    private const float Cell = -1.4f, CellLeft = 0.2f, CellRoof = Cell + 1.7f, ArcherX = 2.05f, Shelf = 2.05f;
    private const float ChuteWidth = 0.66f, ChuteBottom = Cell - 0.6f, ChuteTop = Shelf + 0.9f;
    private const float ChuteLeft = ArcherX - ChuteWidth / 2f - 0.16f, DoorRight = ChuteLeft - 0.3f;

    public override int Number => 1;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        // The masonry over the hall rises to the top of the screen, the goblin's cell cut in it beside the shaft.
        .Children(HardKit.Masonry(new Vector2(-Side, CaveRoof), new Vector2(CellLeft, Top)))
        .Children(HardKit.Masonry(new Vector2(CellLeft, CellRoof), new Vector2(ChuteLeft, Top)))
        .Child(Prefabs.Hero(new Vector2(-2.5f, PortraitFloor)))
        .Child(Gate("key", KeyX, key: true, length: KeyLength, floor: PortraitFloor))
        .Child(Prefabs.Sword(new Vector2(SwordX, PortraitFloor + 0.15f)))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(0.95f, Cell), faceLeft: true))
        .Child(Cells.Trapdoor("door", CellLeft, DoorRight, Cell, MOVETYPE.RIGHT))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, PortraitFloor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(ArcherX, (ChuteTop + ChuteBottom) / 2f), ChuteWidth, ChuteTop - ChuteBottom))
        .Child(Prefabs.Pin("shelf", new Vector2(ArcherX, Shelf), MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.Stone("stone", new Vector2(ArcherX, Shelf + 0.5f)));

    private static float Top => Maps.PlayArea().yMax;

    public override float Length => 16f;

    private static Vector2 KeyTap => GateTap(KeyX, KeyLength, PortraitFloor);
    private static Vector2 GoblinDoor => Cells.TrapdoorTap(CellLeft, DoorRight, Cell);
    private static Vector2 ShelfTap => new(ArcherX, Shelf);

    public override IReadOnlyList<Move> Solution => [new(0.5f, ShelfTap), new(3f, KeyTap), new(8f, GoblinDoor)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, ShelfTap), new(2.5f, GoblinDoor), new(3f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [100, 300, 470];
}
