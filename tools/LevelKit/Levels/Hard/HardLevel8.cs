using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Collect the gems at the dragon's feet. A big stone rests high in a shaft over the dragon on a pin that
/// another pin blocks: pull the blocking pin, then the stone's pin, and the big stone breaks the dragon; then
/// the key, the floor of the hero's cell at the top of the other shaft, and the hero drops and walks to the
/// gems. The stone's pin pulled first only runs into the blocker and slides back; the key pulled before the
/// dragon is broken drops the hero into its fire.
/// </summary>
sealed class HardLevel8 : HardLevel
{
    private const float DragonX = -2.55f, StoneX = -2.35f, StonePin = 1.3f, BlockerX = -1.2f;
    /// <summary>The inside width of the big stone's shaft, from the room's wall.</summary>
    private const float StoneShaft = 1.22f;
    private const float ShaftFoot = -2.2f, Top = 2.95f, CellWall = 1.22f, CellFloor = 0.6f, CellRight = 2.75f, WallThickness = 0.16f;

    public override int Number => 8;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, PortraitFloor), reach: 5f, isEnemy: false))
        .Child(Prefabs.Gems("gems", new Vector2(-1.95f, PortraitFloor + Prefabs.GemRadius), 8, perRow: 4))
        .Child(ShaftWall(StoneX + StoneShaft / 2f + WallThickness / 2f))
        .Child(Prefabs.Pin("stone-pin", StoneTap, MOVETYPE.RIGHT, 1.4f))
        .Child(Prefabs.BigStone(new Vector2(StoneX, StonePin + 0.63f)))
        .Child(Prefabs.Pin("blocker", BlockerTap, MOVETYPE.UP, 1.2f))
        .Child(ShaftWall(CellWall))
        .Child(CellRoof())
        .Child(Prefabs.Hero(new Vector2(2.05f, CellFloor), faceLeft: true))
        .Child(Prefabs.Pin("key", KeyTap, MOVETYPE.RIGHT, CellRight - CellWall - WallThickness / 2f, key: true));

    /// <summary>The inner wall of a shaft that runs from over the characters' heads to the top of the room.</summary>
    private static TemplateNode ShaftWall(float x)
        => Prefabs.Wall(new Vector2(x, (ShaftFoot + Top) / 2f), new Vector2(WallThickness, Top - ShaftFoot));

    /// <summary>The roof of the hero's cell, from its wall to the room's.</summary>
    private static TemplateNode CellRoof()
    {
        float right = Maps.PlayArea().xMax;
        return Prefabs.Wall(new Vector2((CellWall + right) / 2f, CellFloor + 1.75f), new Vector2(right - CellWall, WallThickness));
    }

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, BlockerTap), new(1.5f, StoneTap), new(3.5f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, StoneTap), new(2f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [83, 167, 333];

    private static Vector2 BlockerTap => new(BlockerX, StonePin + 0.3f);
    private static Vector2 StoneTap => new(StoneX, StonePin);
    private static Vector2 KeyTap => new((CellWall + WallThickness / 2f + CellRight) / 2f, CellFloor - Prefabs.PinThickness / 2f);
}
