using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The princess waits across a pit, a ghost floating on the far ledge before her. Water, then ice water, freeze
/// a bridge; the stone ends the ghost; then the hero may go. Leave the ghost and the hero walks into it.
/// </summary>
sealed class Level38 : SeriesLevel
{
    private const float Ledge = -2f, PitFloor = -3.9f, TankFloor = 0.6f, GhostX = 2.8f, ShelfY = -0.2f;

    public override string Name => "Level38";

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(-3.65f, Ledge - 4f), new Vector2(3.9f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.65f, Ledge - 4f), new Vector2(3.9f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 3.2f), new Vector2(3.5f, 6.4f)))
        .Children(Tank("ice", SPAWNTYPE.IceWater, -0.9f, TankFloor, 1.5f, 3.4f, 50, left: true))
        .Children(Tank("water", SPAWNTYPE.WATER, 0.9f, TankFloor, 1.5f, 3.4f, 110))
        .Child(Prefabs.Pin("key", new Vector2(-2.7f, Ledge + 0.85f), StickBarrier.MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.9f, Ledge)))
        .Child(Prefabs.Ghost("ghost", new Vector2(GhostX, Ledge + 0.7f), faceLeft: true))
        .Children(Drop("stone-pin", GhostX, ShelfY, 0.8f, Prefabs.Stone("stone", new Vector2(GhostX, ShelfY + 0.55f), radius: 0.36f)))
        .Child(Prefabs.Hostage(new Vector2(3.8f, Ledge)));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, TankPin(0.9f, TankFloor)), new(4f, TankPin(-0.9f, TankFloor)), new(6f, new Vector2(GhostX, ShelfY)),
         new(8f, new Vector2(-2.7f, Ledge + 0.85f))];

    public override IReadOnlyList<Move> Mistake =>
        [new(0.5f, TankPin(0.9f, TankFloor)), new(4f, TankPin(-0.9f, TankFloor)), new(8f, new Vector2(-2.7f, Ledge + 0.85f))];
}
