using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the monster. It stands on a ledge high on the right over a mine wired to the lever in the hall below.
/// Drop the hero from its cell: it walks across the hall into the lever, and the mine goes off under the
/// monster. The bomb hanging over the hero's cell is the wrong pin: it falls on the hero.
/// </summary>
sealed class MineLevel : EnemyLevel
{
    private const float HeroCell = -0.9f, Side = 2.76f, Inner = 1.3f, HeroX = -2.1f, BombShelf = 2.45f, Ledge = -0.5f;

    public override string Name => "Level13";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Wall(new Vector2(-Inner + 0.1f, HeroCell + 1.6f), new Vector2(0.2f, 3.2f)))
        .Child(Prefabs.Hero(new Vector2(HeroX, HeroCell)))
        .Child(Cells.Trapdoor("key", -Side, -Inner, HeroCell, MOVETYPE.LEFT, key: true))
        .Child(Prefabs.Chute(new Vector2(HeroX, BombShelf + 0.1f), 0.6f, 0.8f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(HeroX, BombShelf), MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(HeroX, BombShelf + 0.2f), radius: 1.2f))
        .Child(Prefabs.Lever("lever", new Vector2(1.1f, PortraitFloor), leverId: 1))
        .Child(Prefabs.Ground(new Vector2(1.9f, Ledge - 0.25f), new Vector2(2.2f, 0.5f)))
        .Child(Prefabs.Bomb("mine", new Vector2(1.5f, Ledge + 0.15f), radius: 1.5f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(2.3f, Ledge), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, Cells.TrapdoorTap(-Side, -Inner, HeroCell))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(HeroX, BombShelf))];
}
