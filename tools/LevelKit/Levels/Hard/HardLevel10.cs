using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill them all: a ghost and a monster in the hall, and a dragon in the room above. The hero walks into a
/// lever whose mine goes off under the monster, and on into the ghost beyond it, unless the ghost's stone has
/// fallen down its shaft on its head first. The dragon breaks under the big stone at the top of the shaft
/// over it. Pull the key before the ghost is dead and the hero floats into it.
/// </summary>
sealed class HardLevel10 : HardLevel
{
    private const float Upper = -0.9f, Ceiling = 1.1f, Top = 2.95f, WallThickness = 0.16f;
    private const float DragonX = -2.45f, StoneX = DragonX + 0.25f, StoneLeft = -2.75f, StoneRight = -1.6f, StonePin = 1.75f;
    private const float GateX = -1.2f, GhostX = 2.35f, GhostWidth = 0.66f, GhostPin = 2.1f, GhostShaftFoot = -2.2f;

    public override int Number => 10;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-2.5f, PortraitFloor)))
        .Child(Gate("key", GateX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Lever("lever", new Vector2(-0.55f, PortraitFloor), leverId: 1))
        .Child(Prefabs.Bomb("mine", new Vector2(0.45f, PortraitFloor + 0.15f), radius: 1f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(1f, PortraitFloor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(Prefabs.Ghost("ghost", new Vector2(GhostX, PortraitFloor + 0.6f), faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(GhostX, (Top + GhostShaftFoot) / 2f), GhostWidth, Top - GhostShaftFoot))
        .Child(Prefabs.Pin("ghost-pin", GhostTap, MOVETYPE.RIGHT, 0.8f))
        .Child(Prefabs.Stone("ghost-stone", new Vector2(GhostX, GhostPin + 0.45f)))
        .Children(DragonRoom())
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Upper), reach: 3f))
        .Child(Prefabs.Pin("stone-pin", StoneTap, MOVETYPE.LEFT, StoneRight - StoneLeft))
        .Child(Prefabs.BigStone(new Vector2(StoneX, StonePin + 0.63f)));

    /// <summary>
    /// The floor above the hall and the room's ceiling, and the big stone's shaft over the dragon: its outer wall
    /// thickens the room's own so that the stone pin's ring lies on the screen.
    /// </summary>
    private static IEnumerable<TemplateNode> DragonRoom()
    {
        float roomRight = GhostX - GhostWidth / 2f - WallThickness, shaftFoot = Upper + 1.5f;
        yield return Prefabs.Wall(new Vector2((-3.1f + roomRight) / 2f, Upper - 0.25f), new Vector2(roomRight + 3.1f, 0.5f));
        yield return Prefabs.Wall(new Vector2((StoneRight + roomRight) / 2f, Ceiling + 0.1f), new Vector2(roomRight - StoneRight, 0.2f));
        yield return Prefabs.Wall(new Vector2(StoneRight + WallThickness / 2f, (shaftFoot + Top) / 2f), new Vector2(WallThickness, Top - shaftFoot));
        yield return Prefabs.Wall(new Vector2((StoneLeft - 3.1f) / 2f, (StonePin - 0.5f + Top) / 2f), new Vector2(3.1f + StoneLeft, Top - StonePin + 0.5f));
    }

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, StoneTap), new(1.5f, GhostTap), new(3f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<int> Pictures => [83, 250, 500];

    private static Vector2 StoneTap => new((StoneLeft + StoneRight) / 2f, StonePin);
    private static Vector2 GhostTap => new(GhostX, GhostPin);
}
