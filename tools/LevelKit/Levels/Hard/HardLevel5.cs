using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess past a snap trap, a saw and a ghost in the corridor under the masonry. Holy water first:
/// its bottle falls down the shaft on the hero, who walks through the traps unharmed and strikes the ghost
/// down. Pull the key alone and the hero walks into the trap; the tall tank of lava over the princess is the
/// wrong pin.
/// </summary>
sealed class HardLevel5 : HardLevel
{
    private const float HeroX = -2.6f, KeyX = -1.8f, BottlePin = 1.8f, ShaftWidth = 0.6f, ShaftBottom = -1.5f, Ceiling = -1.2f;
    private const float TankLeft = 1.75f, TankRight = 2.85f, TankFloor = -1.4f, TankTop = 1.6f;

    public override int Number => 5;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        // The masonry over the corridor leaves a slot for the key to slide up between it and the shaft.
        .Children(HardKit.Masonry(new Vector2(KeyX + 0.25f, Ceiling), new Vector2(TankLeft - Prefabs.TankWall, Top)))
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Child(Gate("key", KeyX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Chute(new Vector2(HeroX, (ShaftBottom + Top) / 2f), ShaftWidth, Top - ShaftBottom))
        .Child(Prefabs.Pin("bottle-pin", BottleTap, MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HolyWater(new Vector2(HeroX, BottlePin + 0.35f)))
        .Child(Prefabs.SnapTrap(new Vector2(-1f, PortraitFloor)))
        .Child(Prefabs.Saw(new Vector2(0.1f, PortraitFloor + 0.3f), radius: 0.45f))
        .Child(Prefabs.Ghost("ghost", new Vector2(1.2f, PortraitFloor + 0.6f), faceLeft: true))
        .Children(Prefabs.TankWalls(TankLeft, TankRight, TankFloor, TankTop))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2((TankLeft + TankRight) / 2f, (TankFloor + TankTop) / 2f),
            new Vector2(TankRight - TankLeft - 0.1f, TankTop - TankFloor - 0.2f), 45))
        .Child(Prefabs.Pin("lava-pin", LavaTap, MOVETYPE.LEFT, TankRight - TankLeft + 2f * Prefabs.TankWall))
        .Child(Prefabs.Hostage(new Vector2(2.4f, PortraitFloor)));

    private static float Top => Maps.PlayArea().yMax - 0.05f;

    public override float Length => 14f;

    private static Vector2 BottleTap => new(HeroX, BottlePin);
    private static Vector2 KeyTap => GateTap(KeyX, floor: PortraitFloor);
    private static Vector2 LavaTap => new((TankLeft + TankRight) / 2f, TankFloor - Prefabs.PinThickness / 2f);

    public override IReadOnlyList<Move> Solution => [new(0.5f, BottleTap), new(2.5f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap), new(1.5f, LavaTap)];

    public override IReadOnlyList<int> Pictures => [50, 167, 333];
}
