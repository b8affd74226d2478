using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The princess waits across a pit, a ghost floating on the far ledge before her; the hero waits in a cell high
/// over its own ledge. Water, then ice water, freeze a bridge; the stone ends the ghost; then the hero may drop.
/// Leave the ghost and the hero walks into it.
/// </summary>
sealed class Level38 : SeriesLevel
{
    private const float Ledge = -2.8f, PitLeft = -1f, PitRight = 1f, TankFloor = 0f, GhostX = 1.65f, ShelfY = -0.5f, HeroX = -2f, CellPin = 1f;

    public override string Name => "Level38";

    public override TemplateNode Build()
    {
        float edge = Maps.PlayArea().xMax, depth = Ledge - PortraitFloor;
        return PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
            .Child(Prefabs.Ground(new Vector2((PitLeft - edge) / 2f, Ledge - depth / 2f), new Vector2(PitLeft + edge, depth)))
            .Child(Prefabs.Ground(new Vector2((PitRight + edge) / 2f, Ledge - depth / 2f), new Vector2(edge - PitRight, depth), LevelTags.Chan))
            .Children(Tank("ice", SPAWNTYPE.IceWater, -0.5f, TankFloor, 0.8f, 2.3f, 17, left: true))
            .Children(Tank("water", SPAWNTYPE.WATER, 0.5f, TankFloor, 0.8f, 2.3f, 36))
            .Child(Prefabs.Chute(new Vector2(HeroX, CellPin + 0.95f), 1f, 1.7f))
            .Child(Prefabs.Pin("key", new Vector2(HeroX, CellPin), StickBarrier.MOVETYPE.LEFT, 1.5f, key: true))
            .Child(Prefabs.Hero(new Vector2(HeroX, CellPin + Prefabs.PinThickness / 2f)))
            .Child(Prefabs.Ghost("ghost", new Vector2(GhostX, Ledge + 0.7f), faceLeft: true))
            .Children(Drop("stone-pin", GhostX, ShelfY, 0.8f, Prefabs.Stone("stone", new Vector2(GhostX, ShelfY + 0.55f), radius: 0.36f)))
            .Child(Prefabs.Hostage(new Vector2(2.7f, Ledge)));
    }

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, TankPin(0.5f, TankFloor)), new(4f, TankPin(-0.5f, TankFloor)), new(6f, new Vector2(GhostX, ShelfY)),
         new(8f, new Vector2(HeroX, CellPin))];

    public override IReadOnlyList<Move> Mistake =>
        [new(0.5f, TankPin(0.5f, TankFloor)), new(4f, TankPin(-0.5f, TankFloor)), new(8f, new Vector2(HeroX, CellPin))];
}
