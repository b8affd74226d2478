using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The treasure: gems lie at the end of the path under a tall tank of lava on top of a shaft. Pull the key pin
/// and the gems fly into the hero; open the lava and it eats the gems, and the hero despairs.
/// </summary>
sealed class Level5 : ShippedLevel
{
    private const float Floor = -3.95f;

    // The tank sits on its pin over a shaft whose mouth the hero walks under.
    private const float TankFloor = 0.4f, TankTop = TankFloor + 2.2f, ShaftMouth = -2.4f, TankLeft = 1f, TankRight = 3f;

    public override string Name => "Level5";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 1.5f), new Vector2(7f, 3f)))
        // The tank's walls run down as the shaft's sides; the pin crosses them.
        .Child(Prefabs.ShaftSide(TankLeft - 0.15f, ShaftMouth, TankTop))
        .Child(Prefabs.ShaftSide(TankRight + 0.15f, ShaftMouth, TankTop))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2((TankLeft + TankRight) / 2f, TankFloor + 1f), new Vector2(1.96f, 2f), 70))
        .Child(Prefabs.Pin("lava-pin", new Vector2(1.85f, TankFloor - 0.13f), MOVETYPE.LEFT, 2.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Gems("gems", new Vector2(1.55f, Floor + Prefabs.GemRadius), 8, perRow: 4))
        .Child(Prefabs.Hero(new Vector2(-2.8f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-2f, -3.1f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(1.85f, 0.27f))];

    public override IReadOnlyList<int> Pictures => [17, 167, 275, 300, 333, 400];
}
