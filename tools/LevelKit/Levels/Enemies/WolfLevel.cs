using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess from the red wolf. The princess stands in the hall; the hero waits in a cell above her,
/// the wolf in a higher cell across the hall, each on a pin that is its floor, and the meat at the top of a
/// shaft between them. Drop the meat before the wolf and the wolf settles to eat; then the hero can drop and
/// walk to her. Drop the wolf with no meat down and it goes for her.
/// </summary>
sealed class WolfLevel : EnemyLevel
{
    private const float HeroCell = -0.7f, WolfCell = 0.5f, Side = 2.76f, Inner = 1.3f, MeatX = 0.55f, Shelf = 1.9f;

    public override string Name => "Level11";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Wall(new Vector2(-Inner + 0.1f, HeroCell + 0.9f), new Vector2(0.2f, 1.8f)))
        .Child(Prefabs.Hero(new Vector2(-2.1f, HeroCell)))
        .Child(Cells.Trapdoor("key", -Side, -Inner, HeroCell, MOVETYPE.LEFT, key: true))
        .Child(Prefabs.SeenHostage(new Vector2(-1.0f, PortraitFloor)))
        .Child(Prefabs.Chute(new Vector2(MeatX, 0.9f), 0.62f, 3.6f))
        .Child(Prefabs.Pin("meat-pin", new Vector2(MeatX, Shelf), MOVETYPE.LEFT, 1f))
        .Child(Prefabs.Meat(new Vector2(MeatX, Shelf + 0.3f)))
        .Child(Prefabs.Wall(new Vector2(Inner + 0.1f, WolfCell + 0.7f), new Vector2(0.2f, 1.4f)))
        .Child(Prefabs.Wolf("wolf", new Vector2(2.1f, WolfCell), faceLeft: true))
        .Child(Cells.Trapdoor("gate", Inner, Side, WolfCell, MOVETYPE.RIGHT));

    public override float Length => 16f;

    private static Vector2 MeatPin => new(MeatX, Shelf);
    private static Vector2 HeroDoor => Cells.TrapdoorTap(-Side, -Inner, HeroCell);
    private static Vector2 WolfDoor => Cells.TrapdoorTap(Inner, Side, WolfCell);

    public override IReadOnlyList<Move> Solution => [new(0.5f, MeatPin), new(2.5f, WolfDoor), new(6.5f, HeroDoor)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, WolfDoor)];
}
