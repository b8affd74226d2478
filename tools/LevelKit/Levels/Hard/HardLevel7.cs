using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess. The hero faces away from her: freed, it walks off to the arrow post and turns back to
/// her, past the ghost that floats under a rock at the top of a shaft. An arrow trap watches the far end where
/// the hero turns: drop the stone down its own shaft in front of the trap first and the trap sees only the
/// stone; the ghost bars the way to her until the rock falls on it. Pull the key before the stone and the
/// trap shoots the hero as it turns. The hero's corridor runs under the rock between the shafts.
/// </summary>
sealed class HardLevel7 : HardLevel
{
    private const float StoneX = -1.85f, StoneWidth = 0.66f, RockX = 1.45f, RockWidth = 0.8f, GateX = -0.6f;
    private const float Pin = 2.1f, ShaftFoot = -2.2f, Top = 2.95f, Ceiling = -1.55f;

    public override int Number => 7;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.ArrowTrap(new Vector2(-2.5f, PortraitFloor + 0.6f), reach: 2f, shootRight: true))
        .Child(Shaft(StoneX, StoneWidth))
        .Child(Prefabs.Pin("stone-pin", StoneTap, MOVETYPE.LEFT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(StoneX, Pin + 0.45f)))
        .Child(Prefabs.Turn(new Vector2(-1.4f, PortraitFloor), toRight: true))
        .Child(Prefabs.Hero(new Vector2(0.15f, PortraitFloor), faceLeft: true))
        .Child(Gate("key", GateX, key: true, floor: PortraitFloor))
        .Child(Rock(StoneX + StoneWidth / 2f + 0.16f, RockX - RockWidth / 2f - 0.16f))
        .Child(Shaft(RockX, RockWidth))
        .Child(Prefabs.Pin("rock-pin", RockTap, MOVETYPE.RIGHT, 1.6f))
        .Child(Prefabs.Rock(new Vector2(RockX, Pin + 0.45f)))
        .Child(Prefabs.Ghost("ghost", new Vector2(RockX, PortraitFloor + 0.6f), faceLeft: true))
        .Child(Prefabs.Hostage(new Vector2(2.45f, PortraitFloor)));

    /// <summary>A shaft from the top of the room down to over the characters' heads: what falls in it lands straight under it.</summary>
    private static TemplateNode Shaft(float x, float width) => Prefabs.Chute(new Vector2(x, (Top + ShaftFoot) / 2f), width, Top - ShaftFoot);

    /// <summary>The rock between the shafts over the hero's corridor, which the key slides up into.</summary>
    private static TemplateNode Rock(float left, float right)
        => Prefabs.Wall(new Vector2((left + right) / 2f, (Ceiling + Top) / 2f), new Vector2(right - left, Top - Ceiling));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, StoneTap), new(1.5f, RockTap), new(3f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, floor: PortraitFloor)), new(1.5f, RockTap)];

    public override IReadOnlyList<int> Pictures => [50, 333, 583];

    private static Vector2 StoneTap => new(StoneX, Pin);
    private static Vector2 RockTap => new(RockX, Pin);
}
