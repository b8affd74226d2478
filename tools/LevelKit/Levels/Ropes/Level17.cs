using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The laser over two mirrors: a gun high on the left fires across the level; two mirrors bend its beam down
/// into a curtain between the hero's plateau and the hostage, and a pin above the path catches it. Pull the
/// hero's pin and it drops off the plateau and walks under the caught beam to the hostage; pull the beam's
/// pin and the curtain burns the hero.
/// </summary>
sealed class Level17 : ShippedLevel
{
    // The ground runs past the screen on either side and below.
    private const float Edge = 3.6f, Bottom = -6.5f;
    private const float Floor = -3.95f, Plateau = -1f, PlateauEnd = -1.3f, Curtain = 1f, Catch = -0.7f, Line = 2.2f, KeyX = -1.8f;

    public override string Name => "Level17";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, (Floor + Bottom) / 2f), new Vector2(2f * Edge, Floor - Bottom)))
        .Child(Prefabs.Ground(new Vector2((PlateauEnd - Edge) / 2f, (Plateau + Floor) / 2f), new Vector2(PlateauEnd + Edge, Plateau - Floor)))
        .Child(Prefabs.Wall(new Vector2(-3.2f, Line), new Vector2(0.9f, 1.2f)))
        .Child(LaserPrefabs.Gun("gun", new Vector2(-2.45f, Line), 0f))
        .Child(LaserPrefabs.Mirror("m1", new Vector2(Curtain + 1.7f, Line), 0f, 0f, -135f))
        .Child(LaserPrefabs.Mirror("m2", new Vector2(Curtain, Line - 1.7f), 0f, -135f, -90f))
        .Child(Prefabs.Pin("beam-pin", BeamTap, MOVETYPE.RIGHT, 1.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(KeyX, Plateau + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.6f, Plateau)))
        .Child(Prefabs.Hostage(new Vector2(2.5f, Floor)));

    private static Vector2 BeamTap => new(Curtain, Catch);
    private static Vector2 KeyTap => new(KeyX, Plateau + 1.2f);

    public override IReadOnlyList<Move> Solution => [new(0.67f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, BeamTap), new(2f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [17, 100, 167, 250, 350];
}
