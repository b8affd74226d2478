using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The turn: the hero faces away from the hostage behind two key pins, which one swipe pulls together. The
/// hero walks off the wrong way, turns at the arrow and comes back past a rock hanging on a pin overhead to the
/// hostage. Pull the rock's pin while the hero stands under it and the rock falls on its head.
/// </summary>
sealed class Level8 : ShippedLevel
{
    private const float Floor = -2.5f;

    public override string Name => "Level8";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key-1", "key-2")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3.75f), new Vector2(11.2f, 7.5f)))
        .Child(Prefabs.Pin("key-1", new Vector2(0.6f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Pin("key-2", new Vector2(0f, Floor + 0.85f), MOVETYPE.DOWN, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Turn(new Vector2(-3.2f, Floor), toRight: true))
        .Child(Prefabs.Pin("rock-pin", new Vector2(1.5f, Floor + 2.2f), MOVETYPE.RIGHT, 1.4f, speed: 3f))
        .Child(Prefabs.Rock(new Vector2(1.5f, Floor + 2.65f)))
        .Child(Prefabs.Hero(new Vector2(1.5f, Floor), faceLeft: true))
        .Child(Prefabs.Hostage(new Vector2(3.7f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-0.8f, -1.4f)) { To = new Vector2(1.4f, -1.4f) }];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(1.5f, -0.3f))];

    public override IReadOnlyList<int> Pictures => [17, 50, 167, 275, 417, 533];
}
