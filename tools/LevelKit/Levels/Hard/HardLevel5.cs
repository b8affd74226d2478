using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess past a snap trap, a saw and a ghost. Holy water first: its bottle falls on the hero, who
/// walks through the traps unharmed and strikes the ghost down. Pull the key alone and the hero walks into the
/// trap; the lava over the princess is the wrong pin.
/// </summary>
sealed class HardLevel5 : HardLevel
{
    private const float BottlePin = 0.3f, TankFloor = 1.2f;

    public override int Number => 5;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(-3.7f, BottlePin), StickBarrier.MOVETYPE.LEFT, 1.2f))
        .Child(Prefabs.HolyWater(new Vector2(-3.7f, BottlePin + 0.35f)))
        .Child(Prefabs.SnapTrap(new Vector2(-1.4f, Floor)))
        .Child(Prefabs.Saw(new Vector2(0.5f, Floor + 0.3f), radius: 0.45f))
        .Child(Prefabs.Ghost("ghost", new Vector2(2f, Floor + 0.6f), faceLeft: true))
        .Children(Prefabs.TankWalls(2.6f, 4.1f, TankFloor, TankFloor + 1.8f))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(3.35f, TankFloor + 0.8f), new Vector2(1.3f, 1.6f), 36))
        .Child(Prefabs.Pin("lava-pin", new Vector2(3.35f, TankFloor - 0.13f), StickBarrier.MOVETYPE.LEFT, 1.8f))
        .Child(Prefabs.Hostage(new Vector2(3.5f, Floor)));

    public override float Length => 14f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-3.7f, BottlePin)), new(2.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f)), new(1.5f, new Vector2(3.35f, TankFloor - 0.13f))];

    public override IReadOnlyList<int> Pictures => [50, 167, 333];
}
