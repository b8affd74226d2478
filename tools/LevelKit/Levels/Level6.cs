using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The chest: it stands at the end of the path under a tall tank of lava on top of a shaft. Pull the key pin and
/// the hero opens it and gathers the gems it spills; open the lava and the chest burns.
/// </summary>
sealed class Level6 : ShippedLevel
{
    private const float Floor = -3.95f;

    // The tank sits on its pin over a shaft whose mouth the hero walks under.
    private const float TankFloor = 0.2f, TankTop = TankFloor + 2.5f, ShaftMouth = -2.3f, TankLeft = 1.3f, TankRight = 3f;

    public override string Name => "Level6";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 1.5f), new Vector2(7f, 3f)))
        // The tank's walls run down as the shaft's sides; the pin crosses them.
        .Child(Prefabs.ShaftSide(TankLeft - 0.15f, ShaftMouth, TankTop))
        .Child(Prefabs.ShaftSide(TankRight + 0.15f, ShaftMouth, TankTop))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2((TankLeft + TankRight) / 2f, TankFloor + 1.2f), new Vector2(1.68f, 2.4f), 77))
        .Child(Prefabs.Pin("lava-pin", new Vector2(2f, TankFloor - 0.13f), MOVETYPE.LEFT, 2.3f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Chest(new Vector2(2.3f, Floor)))
        .Child(Prefabs.Hero(new Vector2(-2.8f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-2f, -3.1f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(2f, 0.07f))];

    public override IReadOnlyList<int> Pictures => [17, 250, 350, 392, 450, 517];
}
