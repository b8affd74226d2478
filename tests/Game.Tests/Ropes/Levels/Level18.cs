using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Actors.Levels;
using Vellimo.Game.Tests.Ropes.Kit;
using static StickBarrier;
using static Vellimo.Game.Tests.Actors.Levels.TouchStep;

namespace Vellimo.Game.Tests.Ropes.Levels;

/// <summary>
/// Two guns: one hangs from the ceiling and fires a curtain down between the hero and the hostage; another,
/// on the left wall, is aimed at it, its beam caught by a pin. Pull that pin first: the second gun's beam
/// breaks the first and the way is clear. Let the hero go first and it walks into the curtain.
/// </summary>
sealed class Level18 : ShippedLevel
{
    private const float Floor = -2.5f, Ceiling = 6.2f, Curtain = 0.6f, Line = 5.3f;

    public override string Name => "Level18";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3f), new Vector2(9.4f, 6f)))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(9.4f, 0.6f)))
        .Child(Prefabs.Wall(new Vector2(-4.45f, Line), new Vector2(0.5f, 1.6f)))
        .Child(LaserPrefabs.Gun("curtain-gun", new Vector2(Curtain, Line), 270f))
        .Child(LaserPrefabs.Gun("wall-gun", new Vector2(-3.7f, Line), 0f))
        .Child(Prefabs.Pin("gun-pin", new Vector2(-1.6f, Line), MOVETYPE.UP, 1.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<TouchStep> Solution => [Tap(40, -1.6f, Line), Tap(120, -2.4f, Floor + 1.2f)];

    public override IReadOnlyList<TouchStep> Mistake => [Tap(40, -2.4f, Floor + 1.2f)];

    public override IReadOnlyList<int> KeyFrames => [20, 44, 60, 150, 300, 420];
}
