using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The first rescue: a key pin holds the hero back; once it is out the hero walks, jumps a block and stops at
/// a second pin; pulled too, the way to the hostage is open. A pocket of lava hangs high over the path on top of
/// a shaft: releasing it before the hero passes burns the hero.
/// </summary>
sealed class Level1 : ShippedLevel
{
    private const float Floor = -3.95f;

    // The lava's tank sits on its pin over a shaft whose mouth the hero walks under.
    private const float TankFloor = 1f, TankTop = TankFloor + 1.6f, ShaftMouth = -2.3f, TankLeft = -0.3f, TankRight = 0.9f;

    public override string Name => "Level1";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 1.5f), new Vector2(7f, 3f)))
        // The tank's walls run down as the shaft's sides; the pin crosses them.
        .Child(Prefabs.ShaftSide(TankLeft - 0.15f, ShaftMouth, TankTop))
        .Child(Prefabs.ShaftSide(TankRight + 0.15f, ShaftMouth, TankTop))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2((TankLeft + TankRight) / 2f, TankFloor + 0.7f), new Vector2(1.2f, 1.4f), 30))
        .Child(Prefabs.Pin("floor", new Vector2(0.15f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.8f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.2f, Floor + 0.9f), MOVETYPE.UP, 1.8f, key: true, speed: 3f))
        .Child(Prefabs.Block(new Vector2(-1.2f, Floor + 0.25f)))
        .Child(Prefabs.Pin("stop", new Vector2(1.65f, Floor + 0.9f), MOVETYPE.UP, 1.8f, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.8f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(2.7f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-2.2f, -3.05f)), new(5.5f, new Vector2(1.65f, -3.05f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(0.15f, 0.87f)), new(1.5f, new Vector2(-2.2f, -3.05f))];

    public override IReadOnlyList<int> Pictures => [17, 167, 275, 350, 467, 583];
}
