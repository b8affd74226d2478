using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Break the dragon turret. A stone waits high in a shaft in front of it and a chest at the top of another over
/// its head. Drop the stone first and it lands in front of the turret, which has nothing to spit at once its
/// guard pin goes; then drop the chest on its head. Pull the guard first and its fireball reaches the hero.
/// </summary>
sealed class DragonLevel : EnemyLevel
{
    private const float DragonX = -2.5f, HeadX = DragonX + 0.25f, GuardX = -1.05f, GuardLength = 2.4f;
    private const float StoneX = 0.05f, StoneShelf = 0.2f, ChestShelf = 1.6f;

    public override string Name => "Level12";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL)
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, PortraitFloor), reach: 6f))
        .Child(Prefabs.Hero(new Vector2(2.3f, PortraitFloor), faceLeft: true))
        // The rock over the hero's side, high enough for the fireball's line beneath it.
        .Child(Prefabs.Ground(new Vector2(2.05f, 0.5f), new Vector2(1.9f, 4.8f)))
        .Child(Gate("guard", GuardX, length: GuardLength, floor: PortraitFloor))
        .Child(Prefabs.Chute(new Vector2(StoneX, StoneShelf + 0.9f), 1.06f, 2.4f))
        .Child(Prefabs.Pin("stone-pin", new Vector2(StoneX, StoneShelf), StickBarrier.MOVETYPE.RIGHT, 1.4f))
        .Child(Prefabs.Stone("stone", new Vector2(StoneX, StoneShelf + 0.6f), radius: 0.5f))
        // The chest's shaft is the room's wall and one wall of its own; its pin slides out to the left, clear of
        // the guard's way up, which would send it back.
        .Child(Prefabs.Wall(new Vector2(HeadX + 0.71f, ChestShelf + 0.55f), new Vector2(0.16f, 1.6f)))
        .Child(Prefabs.Pin("chest-pin", new Vector2(HeadX, ChestShelf), StickBarrier.MOVETYPE.LEFT, 0.96f))
        .Child(Prefabs.Chest(new Vector2(HeadX, ChestShelf + 0.15f), gems: 0));

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(StoneX, StoneShelf)), new(2f, GateTap(GuardX, GuardLength, PortraitFloor)), new(4f, new Vector2(HeadX, ChestShelf))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GuardX, GuardLength, PortraitFloor))];
}
