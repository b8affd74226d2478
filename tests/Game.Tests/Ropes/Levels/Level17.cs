using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Actors.Levels;
using Vellimo.Game.Tests.Ropes.Kit;
using static StickBarrier;
using static Vellimo.Game.Tests.Actors.Levels.TouchStep;

namespace Vellimo.Game.Tests.Ropes.Levels;

/// <summary>
/// The laser over two mirrors: a gun high on the left fires across the level; two mirrors bend its beam down
/// into a curtain between the hero and the hostage, and a pin above the path catches it. Pull the hero's pin
/// and it walks under the caught beam to the hostage; pull the beam's pin and the curtain burns the hero.
/// </summary>
sealed class Level17 : ShippedLevel
{
    private const float Floor = -2.5f, Ceiling = 6.2f, Curtain = 0.6f, Catch = 0.3f;

    public override string Name => "Level17";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3f), new Vector2(9.4f, 6f)))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(9.4f, 0.6f)))
        .Child(Prefabs.Wall(new Vector2(-4.45f, 4.8f), new Vector2(0.5f, 1.6f)))
        .Child(LaserPrefabs.Gun("gun", new Vector2(-3.7f, 4.8f), 0f))
        .Child(LaserPrefabs.Mirror("m1", new Vector2(Curtain + 2.7f, 4.8f), 0f, 0f, -135f))
        .Child(LaserPrefabs.Mirror("m2", new Vector2(Curtain, 2.1f), 0f, -135f, -90f))
        .Child(Prefabs.Pin("beam-pin", new Vector2(Curtain, Catch), MOVETYPE.RIGHT, 2f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<TouchStep> Solution => [Tap(40, -2.4f, Floor + 1.2f)];

    public override IReadOnlyList<TouchStep> Mistake => [Tap(40, Curtain, Catch), Tap(120, -2.4f, Floor + 1.2f)];

    public override IReadOnlyList<int> KeyFrames => [20, 120, 200, 300, 420];
}
