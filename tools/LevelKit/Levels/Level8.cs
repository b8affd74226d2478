using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The turn: the hero faces away from the hostage behind two key pins, which one swipe pulls together. The
/// hero walks off the wrong way, turns at the arrow and comes back under a tall shaft, where a rock hangs on a
/// pin at the top, to the hostage. Pull the rock's pin while the hero stands under it and the rock falls on its
/// head.
/// </summary>
sealed class Level8 : ShippedLevel
{
    private const float Floor = -3.95f, Start = 0.6f, Shelf = 1.4f, ShaftMouth = -2.5f, ShaftTop = 2.5f;

    public override string Name => "Level8";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key-1", "key-2")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 1.5f), new Vector2(7f, 3f)))
        .Child(Prefabs.Pin("key-1", new Vector2(-0.35f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Pin("key-2", new Vector2(-0.95f, Floor + 0.85f), MOVETYPE.DOWN, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Turn(new Vector2(-2.8f, Floor), toRight: true))
        // The rock's shaft over the hero, the rock on its pin at the top.
        .Child(Prefabs.ShaftSide(Start - 0.55f, ShaftMouth, ShaftTop))
        .Child(Prefabs.ShaftSide(Start + 0.55f, ShaftMouth, ShaftTop))
        .Child(Prefabs.Pin("rock-pin", new Vector2(Start + 0.15f, Shelf), MOVETYPE.RIGHT, 1.4f, speed: 3f))
        .Child(Prefabs.Rock(new Vector2(Start, Shelf + 0.45f)))
        .Child(Prefabs.Hero(new Vector2(Start, Floor), faceLeft: true))
        .Child(Prefabs.Hostage(new Vector2(2.7f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-1.6f, -3f)) { To = new Vector2(0.1f, -3f) }];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(Start + 0.15f, Shelf))];

    public override IReadOnlyList<int> Pictures => [17, 50, 167, 275, 417, 533];
}
