namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A small level of enemies and devices as shipped in content/levels: its file's authoring, its recorded
/// winning solution and its recorded losing mistake. The play area lies within the level camera's view, x in
/// -4.5..4.5, the floor's top at <see cref="Floor"/>.
/// </summary>
abstract class EnemyLevel : ShippedLevel
{
    public const float Floor = -3f;

    public override float Length => 10f;

    /// <summary>The map root with the floor, the side walls (stopping under the quest bar) and the strips that stop arrows at the edges.</summary>
    protected static TemplateNode Room(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
        => Maps.Root(name, quest, keyPins)
            .Child(Prefabs.Ground(new Vector2(0f, Floor - 2.6f), new Vector2(9.4f, 5.2f)))
            .Child(Prefabs.Wall(new Vector2(-4.55f, 0.55f), new Vector2(0.3f, 8.1f)))
            .Child(Prefabs.Wall(new Vector2(4.55f, 0.55f), new Vector2(0.3f, 8.1f)))
            .Child(Prefabs.ArrowStop(new Vector2(-4.3f, 0f), new Vector2(0.2f, 8f)))
            .Child(Prefabs.ArrowStop(new Vector2(4.3f, 0f), new Vector2(0.2f, 8f)));

    /// <summary>An upright pin standing on the floor at <paramref name="x"/>, pulled upwards.</summary>
    protected static TemplateNode Gate(string id, float x, bool key = false, float length = 2f)
        => Prefabs.Pin(id, new Vector2(x, Floor + length / 2f - 0.1f), StickBarrier.MOVETYPE.UP, length, key);

    /// <summary>Where to tap an upright gate.</summary>
    protected static Vector2 GateTap(float x, float length = 2f) => new(x, Floor + length / 2f - 0.1f);
}
