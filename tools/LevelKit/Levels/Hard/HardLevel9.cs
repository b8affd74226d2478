using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess beyond the pit. Two tall tanks stand over it: water and ice water freeze into an ice
/// bridge, and then the key lets the hero cross to her; pull the key while the pit is open or holds ice water
/// alone and the hero falls or freezes. A red wolf waits behind a gate on her side, its meat high above it:
/// open the gate with the meat still up and the wolf goes for her; drop the meat first and the wolf only eats.
/// </summary>
sealed class HardLevel9 : HardLevel
{
    private const float Ledge = -2.75f, PitLeft = -1.9f, PitRight = 0.3f, TankFloor = -0.4f, TankWall = 0.2f, Top = 2.95f;
    private const float IceX = -1.35f, WaterX = -0.15f, KeyX = -2.1f, GateX = 1.2f, GateLength = 1.6f, MeatX = 1.8f, MeatPin = 1.5f;

    public override int Number => 9;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - 3.4f) / 2f, Ledge - 1f), new Vector2(PitLeft + 3.4f, 2f)))
        .Child(Prefabs.Ground(new Vector2((PitRight + 3.4f) / 2f, Ledge - 1f), new Vector2(3.4f - PitRight, 2f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2((PitLeft + PitRight) / 2f, PortraitFloor - 0.3f), new Vector2(PitRight - PitLeft, 0.6f)))
        .Child(Tank(IceX - 0.6f))
        .Child(Tank(IceX + 0.6f))
        .Child(Tank(WaterX + 0.6f))
        .Child(Prefabs.Liquid("ice", SPAWNTYPE.IceWater, new Vector2(IceX, TankFloor + 0.4f), new Vector2(0.98f, 0.7f), 12))
        .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(WaterX, TankFloor + 1.52f), new Vector2(0.98f, 3f), 56))
        .Child(Prefabs.Pin("ice-pin", IceTap, MOVETYPE.LEFT, 1.1f, speed: 3f))
        .Child(Prefabs.Pin("water-pin", WaterTap, MOVETYPE.RIGHT, 1.2f, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.6f, Ledge)))
        .Child(Gate("key", KeyX, key: true, length: GateLength, floor: Ledge))
        .Child(Prefabs.SeenHostage(new Vector2(0.65f, Ledge)))
        .Child(Gate("gate", GateX, length: GateLength, floor: Ledge))
        .Child(Prefabs.Chute(new Vector2(MeatX, MeatPin + 0.7f), 0.56f, 1.4f))
        .Child(Prefabs.Pin("meat-pin", new Vector2(MeatX, MeatPin), MOVETYPE.RIGHT, 0.72f))
        .Child(Prefabs.Meat(new Vector2(MeatX, MeatPin + 0.3f)))
        .Child(Prefabs.Wolf("wolf", new Vector2(2.42f, Ledge), faceLeft: true));

    /// <summary>A wall of the tanks over the pit, from the tanks' floor to the top of the room.</summary>
    private static TemplateNode Tank(float x) => Prefabs.Wall(new Vector2(x, (TankFloor + Top) / 2f), new Vector2(TankWall, Top - TankFloor));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, WaterTap), new(3.3f, IceTap), new(7f, GateTap(KeyX, GateLength, Ledge))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, GateLength, Ledge))];

    public override IReadOnlyList<int> Pictures => [167, 333, 583];

    private static Vector2 WaterTap => new(WaterX, TankFloor - 0.13f);
    private static Vector2 IceTap => new(IceX, TankFloor - 0.13f);
}
