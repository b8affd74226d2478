using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess beyond the pit. Water and ice water freeze into an ice bridge, and then the key lets the
/// hero cross to her; pull the key while the pit is open or holds ice water alone and the hero falls or
/// freezes. A red wolf waits behind a gate on her side: open it with its meat still up and the wolf goes for
/// her; drop the meat first and the wolf only eats.
/// </summary>
sealed class HardLevel9 : HardLevel
{
    private const float Ledge = -2f, PitFloor = -3.6f, TankFloor = 0.6f, MeatX = 3.8f, MeatPin = 0f, GateX = 3.2f;

    public override int Number => 9;

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(-3.65f, Ledge - 4f), new Vector2(3.9f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.65f, Ledge - 4f), new Vector2(3.9f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 3.2f), new Vector2(3.5f, 6.4f)))
        .Child(Prefabs.Wall(new Vector2(-1.8f, 2.5f), new Vector2(0.3f, 3.8f)))
        .Child(Prefabs.Wall(new Vector2(0f, 2.5f), new Vector2(0.3f, 3.8f)))
        .Child(Prefabs.Wall(new Vector2(1.8f, 2.5f), new Vector2(0.3f, 3.8f)))
        .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(0.9f, 2.5f), new Vector2(1.44f, 3.7f), 105))
        .Child(Prefabs.Liquid("ice", SPAWNTYPE.IceWater, new Vector2(-0.9f, 2.5f), new Vector2(1.44f, 3.7f), 50))
        .Child(Prefabs.Pin("water-pin", new Vector2(0.9f, TankFloor - 0.13f), MOVETYPE.RIGHT, 1.9f, speed: 3f))
        .Child(Prefabs.Pin("ice-pin", new Vector2(-0.9f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.9f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.7f, Ledge + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.SeenHostage(new Vector2(2.4f, Ledge)))
        .Child(Prefabs.Pin("gate", new Vector2(GateX, Ledge + 0.85f), MOVETYPE.UP, 1.7f, speed: 3f))
        .Child(Prefabs.Chute(new Vector2(MeatX, MeatPin + 0.7f), 0.62f, 1.4f))
        .Child(Prefabs.Pin("meat-pin", new Vector2(MeatX, MeatPin), MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.Meat(new Vector2(MeatX, MeatPin + 0.3f)))
        .Child(Prefabs.Wolf("wolf", new Vector2(4.7f, Ledge), faceLeft: true))
        .Child(Prefabs.Hero(new Vector2(-3.9f, Ledge)));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, WaterTap), new(3.3f, IceTap), new(7f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, WolfGateTap)];

    public override IReadOnlyList<int> Pictures => [167, 333, 583];

    private static Vector2 WaterTap => new(0.9f, TankFloor - 0.13f);
    private static Vector2 IceTap => new(-0.9f, TankFloor - 0.13f);
    private static Vector2 KeyTap => new(-2.7f, Ledge + 0.85f);
    private static Vector2 WolfGateTap => new(GateX, Ledge + 0.85f);
}
