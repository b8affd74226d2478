using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill both goblins with one sword. It stands point down in a tall chute high over the first goblin: drop it and
/// it kills the goblin, then stands in the floor where the hero, dropped from its cell, takes it and waits for the
/// second goblin to run onto the blade. Drop the hero first and it walks unarmed into the first goblin.
/// </summary>
sealed class Level41 : SeriesLevel
{
    private const float HeroX = -2f, CellPin = 0.4f, GoblinX = -0.7f, ShelfY = 1f;

    public override string Name => "Level41";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Chute(new Vector2(HeroX, CellPin + 0.95f), 1f, 1.7f))
        .Child(Prefabs.Pin("key", new Vector2(HeroX, CellPin), StickBarrier.MOVETYPE.LEFT, 1.5f, key: true))
        .Child(Prefabs.Hero(new Vector2(HeroX, CellPin + Prefabs.PinThickness / 2f)))
        .Child(Prefabs.Enemy("goblin-1", nameof(EnemyMelee), new Vector2(GoblinX, PortraitFloor), faceLeft: true))
        .Children(Drop("sword-pin", GoblinX, ShelfY, 0.5f, Prefabs.FallingSword(new Vector2(GoblinX, ShelfY + 0.6f)), height: 1.7f))
        .Child(Prefabs.Enemy("goblin-2", nameof(EnemyMelee), new Vector2(2.5f, PortraitFloor), faceLeft: true));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, ShelfY)), new(2.5f, new Vector2(HeroX, CellPin))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(HeroX, CellPin))];
}
