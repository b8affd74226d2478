namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A main-series level of room 1 past the enemy levels: the enemy levels' room, floor and gates, with the
/// shelves, tanks and drops the later puzzles are built from. Its recorded plays are taps, and swipes where it
/// cuts a rope or a chain.
/// </summary>
abstract class SeriesLevel : EnemyLevel
{
    public override float Length => 14f;

    /// <summary>The opening, and a moment and a half after each tap of the solution.</summary>
    public override IReadOnlyList<int> Pictures => [17, .. Solution.Select(m => m.Step + 75)];

    /// <summary>A stone shelf of <paramref name="width"/> whose top is at <paramref name="top"/>.</summary>
    protected static TemplateNode Shelf(float x, float top, float width, float thickness = 0.4f)
        => Prefabs.Wall(new Vector2(x, top - thickness / 2f), new Vector2(width, thickness));

    /// <summary>
    /// A tank of <paramref name="kind"/> over a pin floor: its inside spans <paramref name="width"/> around
    /// <paramref name="x"/> from <paramref name="bottom"/> up <paramref name="height"/>; the pin slides out to the right
    /// (to the left when <paramref name="left"/>). Tap it at <see cref="TankPin"/>.
    /// </summary>
    protected static IEnumerable<TemplateNode> Tank(string id, MapLevelManager.SPAWNTYPE kind, float x, float bottom, float width,
        float height, int count, bool left = false, bool sinks = false)
    {
        foreach (TemplateNode wall in Prefabs.TankWalls(x - width / 2f, x + width / 2f, bottom, bottom + height)) yield return wall;
        yield return Prefabs.Liquid(id, kind, new Vector2(x, bottom + height / 2f), new Vector2(width - 0.08f, height - 0.1f), count, sinks);
        yield return Prefabs.Pin(id + "-pin", TankPin(x, bottom), left ? StickBarrier.MOVETYPE.LEFT : StickBarrier.MOVETYPE.RIGHT,
            width + 2f * Prefabs.TankWall, speed: 3f);
    }

    /// <summary>Where the pin under a tank lies.</summary>
    protected static Vector2 TankPin(float x, float bottom) => new(x, bottom - Prefabs.PinThickness / 2f);

    /// <summary>
    /// Something held in a chute on a pin: the chute's walls run <paramref name="height"/> up from the pin at
    /// <paramref name="pinY"/>, the pin slides right (left when <paramref name="left"/>). Tap it at (<paramref name="x"/>,
    /// <paramref name="pinY"/>).
    /// </summary>
    protected static IEnumerable<TemplateNode> Drop(string id, float x, float pinY, float width, TemplateNode held, float height = 1.4f,
        bool left = false)
    {
        yield return Prefabs.Chute(new Vector2(x, pinY + height / 2f + 0.1f), width, height);
        yield return Prefabs.Pin(id, new Vector2(x, pinY), left ? StickBarrier.MOVETYPE.LEFT : StickBarrier.MOVETYPE.RIGHT, width + 0.5f);
        yield return held;
    }
}
