using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The laser over two mirrors: a gun high on the left fires across the level; two mirrors bend its beam down
/// into a curtain between the hero and the hostage, and a pin above the path catches it. Pull the hero's pin
/// and it walks under the caught beam to the hostage; pull the beam's pin and the curtain burns the hero.
/// </summary>
sealed class Level17 : ShippedLevel
{
    // The ground and ceiling run past the level camera's 10.8 by 19.2 view.
    private const float Edge = 5.5f, Bottom = -9.7f;
    private const float Floor = -2.5f, Ceiling = 5f, Curtain = 0.6f, Catch = -0.3f, Line = 4f;

    public override string Name => "Level17";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, (Floor + Bottom) / 2f), new Vector2(2f * Edge, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(2f * Edge, 0.6f)))
        .Child(Prefabs.Wall(new Vector2(-4.85f, Line), new Vector2(1.3f, 1.6f)))
        .Child(LaserPrefabs.Gun("gun", new Vector2(-3.7f, Line), 0f))
        .Child(LaserPrefabs.Mirror("m1", new Vector2(Curtain + 2.7f, Line), 0f, 0f, -135f))
        .Child(LaserPrefabs.Mirror("m2", new Vector2(Curtain, Line - 2.7f), 0f, -135f, -90f))
        .Child(Prefabs.Pin("beam-pin", new Vector2(Curtain, Catch), MOVETYPE.RIGHT, 2f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-2.4f, -1.3f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(0.6f, -0.3f)), new(2f, new Vector2(-2.4f, -1.3f))];

    public override IReadOnlyList<int> Pictures => [17, 100, 167, 250, 350];
}
