using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Two guns: one hangs from the ceiling and fires a curtain down between the hero and the hostage; another,
/// on the left wall, is aimed at it, its beam caught by a pin. Pull that pin first: the second gun's beam
/// breaks the first and the way is clear. Let the hero go first and it walks into the curtain.
/// </summary>
sealed class Level18 : ShippedLevel
{
    // The ground and ceiling run past the level camera's 10.8 by 19.2 view.
    private const float Edge = 5.5f, Bottom = -9.7f;
    private const float Floor = -2.5f, Ceiling = 5f, Curtain = 0.6f, Line = 3.7f;

    public override string Name => "Level18";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, (Floor + Bottom) / 2f), new Vector2(2f * Edge, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(2f * Edge, 0.6f)))
        .Child(Prefabs.Wall(new Vector2(-4.85f, Line), new Vector2(1.3f, 1.6f)))
        .Child(LaserPrefabs.Gun("curtain-gun", new Vector2(Curtain, Line), 270f))
        .Child(LaserPrefabs.Gun("wall-gun", new Vector2(-3.7f, Line), 0f))
        .Child(Prefabs.Pin("gun-pin", new Vector2(-1.6f, Line), MOVETYPE.UP, 1.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-1.6f, 3.7f)), new(2f, new Vector2(-2.4f, -1.3f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(-2.4f, -1.3f))];

    public override IReadOnlyList<int> Pictures => [17, 37, 50, 125, 250, 350];
}
