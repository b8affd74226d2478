using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Break the dragon turret. Drop the stone in front of it first and it has nothing to spit at once its guard
/// pin goes; then drop the chest on its head. Pull the guard first and its fireball reaches the hero.
/// </summary>
sealed class DragonLevel : EnemyLevel
{
    private const float StoneX = -0.9f, ChestX = -3.15f;

    public override string Name => "Level12";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL)
        .Child(Prefabs.Dragon("dragon", new Vector2(-3.4f, Floor), reach: 6f))
        .Child(Prefabs.Hero(new Vector2(3.5f, Floor), faceLeft: true))
        .Child(Gate("guard", -1.9f, length: 2.4f))
        .Child(Prefabs.Chute(new Vector2(StoneX, 0.6f), 1.06f, 1.8f))
        .Child(Prefabs.Pin("stone-pin", new Vector2(StoneX, -0.3f), StickBarrier.MOVETYPE.RIGHT, 1.4f))
        .Child(Prefabs.Stone("stone", new Vector2(StoneX, 0.3f), radius: 0.5f))
        .Child(Prefabs.Chute(new Vector2(ChestX, 2.4f), 0.86f, 1.6f))
        // The chest's pin slides out to the left, clear of the guard's way up, which would send it back.
        .Child(Prefabs.Pin("chest-pin", new Vector2(ChestX, 1.5f), StickBarrier.MOVETYPE.LEFT, 1.2f))
        .Child(Prefabs.Chest(new Vector2(ChestX, 1.65f), gems: 0));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(StoneX, -0.3f)), new(2f, GateTap(-1.9f, 2.4f)), new(4f, new Vector2(ChestX, 1.5f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-1.9f, 2.4f))];
}
