using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Enemies.Levels;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Series.Levels;

/// <summary>
/// No key pin: the hero stands until holy water falls on it, then the super hero goes through the ghost in its
/// way and opens the chest. Lava hangs over the chest: release it and the chest burns.
/// </summary>
sealed class Level37 : SeriesLevel
{
    private const float HeroX = -3.4f, ItemX = 3.2f, Shelf = 0.4f, TankFloor = 1.4f;

    public override string Name => "Level37";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.OPEN_CHEST)
        .Child(Prefabs.Hero(new Vector2(HeroX, Floor)))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(HeroX, Shelf - 0.13f), StickBarrier.MOVETYPE.LEFT, 1.2f, speed: 3f))
        .Child(Prefabs.HolyWater(new Vector2(HeroX, Shelf + 0.22f)))
        .Child(Prefabs.Ghost("ghost", new Vector2(0.2f, Floor + 0.7f), faceLeft: true))
        .Children(Tank("lava", SPAWNTYPE.LAVA, ItemX, TankFloor, 1.9f, 1.8f, 40))
        .Child(Prefabs.Chest(new Vector2(ItemX, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(HeroX, Shelf - 0.13f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, TankPin(ItemX, TankFloor))];
}
