using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The chest: it stands at the end of the path under a tank of lava. Pull the key pin and the hero opens it
/// and gathers the gems it spills; open the lava and the chest burns.
/// </summary>
sealed class Level6 : ShippedLevel
{
    private const float Floor = -2.5f, TankFloor = 1f;

    public override string Name => "Level6";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3.75f), new Vector2(11.2f, 7.5f)))
        .Children(Prefabs.TankWalls(1.6f, 3.8f, TankFloor, TankFloor + 2.2f))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(2.7f, TankFloor + 1f), new Vector2(2.16f, 2f), 50))
        .Child(Prefabs.Pin("lava-pin", new Vector2(2.7f, TankFloor - 0.13f), MOVETYPE.RIGHT, 2.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-1.2f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Chest(new Vector2(2.7f, Floor)))
        .Child(Prefabs.Hero(new Vector2(-3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-1.2f, -1.3f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(2.7f, 0.87f))];

    public override IReadOnlyList<int> Pictures => [17, 250, 350, 392, 450, 517];
}
