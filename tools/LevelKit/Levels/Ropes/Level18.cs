using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Two guns: one hangs from a bracket under the quest bar and fires a tall curtain down between the hero and
/// the hostage; another, on the left wall, is aimed up at it, its beam caught by a pin. Pull that pin first:
/// the second gun's beam breaks the first and the way is clear. Let the hero go first and it walks into the
/// curtain.
/// </summary>
sealed class Level18 : ShippedLevel
{
    // The ground runs past the screen on either side and below.
    private const float Edge = 3.6f, Bottom = -6.5f, Floor = -3.95f, KeyX = -1.8f, PinX = -1.4f;
    private static readonly Vector2 CurtainGun = new(0.6f, 2.3f), WallGun = new(-2.5f, -0.5f);
    private static readonly Vector2 Aim = CurtainGun - WallGun;
    // The beam pin stands across the wall gun's beam.
    private static readonly Vector2 BeamTap = new(PinX, WallGun.y + (PinX - WallGun.x) * Aim.y / Aim.x);

    public override string Name => "Level18";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, (Floor + Bottom) / 2f), new Vector2(2f * Edge, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2(CurtainGun.x, 2.84f), new Vector2(0.8f, 0.3f)))
        .Child(LaserPrefabs.Gun("curtain-gun", CurtainGun, 270f))
        .Child(Prefabs.Wall(new Vector2(-3.2f, WallGun.y), new Vector2(0.8f, 1f)))
        .Child(LaserPrefabs.Gun("wall-gun", WallGun, Mathf.Atan2(Aim.y, Aim.x) * Mathf.Rad2Deg))
        .Child(Prefabs.Pin("gun-pin", BeamTap, MOVETYPE.UP, 1.2f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(KeyX, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(2.4f, Floor)));

    private static Vector2 KeyTap => new(KeyX, Floor + 1.2f);

    public override IReadOnlyList<Move> Solution => [new(0.67f, BeamTap), new(2f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [17, 37, 50, 125, 250, 350];
}
