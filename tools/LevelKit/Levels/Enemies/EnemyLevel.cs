namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A small level of enemies and devices as shipped in content/levels: its file's authoring, its recorded
/// winning solution and its recorded losing mistake. The play area lies within the level camera's view, x in
/// -4.5..4.5, the floor's top at <see cref="Floor"/>.
/// </summary>
abstract class EnemyLevel : ShippedLevel
{
    public const float Floor = -3f;

    /// <summary>The floor's top in a room framed for the portrait screen (<see cref="PortraitRoom"/>).</summary>
    public const float PortraitFloor = -3.95f;

    public override float Length => 10f;

    /// <summary>The map root with the floor, the side walls (stopping under the quest bar) and the strips that stop arrows at the edges.</summary>
    protected static TemplateNode Room(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
        => Maps.Root(name, quest, keyPins)
            .Child(Prefabs.Ground(new Vector2(0f, Floor - 2.6f), new Vector2(9.4f, 5.2f)))
            .Child(Prefabs.Wall(new Vector2(-4.55f, 0.55f), new Vector2(0.3f, 8.1f)))
            .Child(Prefabs.Wall(new Vector2(4.55f, 0.55f), new Vector2(0.3f, 8.1f)))
            .Child(Prefabs.ArrowStop(new Vector2(-4.3f, 0f), new Vector2(0.2f, 8f)))
            .Child(Prefabs.ArrowStop(new Vector2(4.3f, 0f), new Vector2(0.2f, 8f)));

    /// <summary>
    /// The room framed for the portrait screen (<see cref="Maps.PortraitView"/>): the floor's top at
    /// <see cref="PortraitFloor"/>, the side walls and arrow stops at the play area's edges, the walls stopping
    /// under the quest bar.
    /// </summary>
    protected static TemplateNode PortraitRoom(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
    {
        Rect play = Maps.PlayArea();
        float wallX = play.xMax - 0.15f, wallTop = play.yMax - 0.05f, wallHeight = wallTop - PortraitFloor + 0.3f;
        return Maps.PortraitRoot(name, quest, keyPins)
            .Child(Prefabs.Ground(new Vector2(0f, PortraitFloor - 1.5f), new Vector2(2f * play.xMax + 0.4f, 3f)))
            .Child(Prefabs.Wall(new Vector2(-wallX, wallTop - wallHeight / 2f), new Vector2(0.3f, wallHeight)))
            .Child(Prefabs.Wall(new Vector2(wallX, wallTop - wallHeight / 2f), new Vector2(0.3f, wallHeight)))
            .Child(Prefabs.ArrowStop(new Vector2(-wallX + 0.25f, wallTop - wallHeight / 2f), new Vector2(0.2f, wallHeight)))
            .Child(Prefabs.ArrowStop(new Vector2(wallX - 0.25f, wallTop - wallHeight / 2f), new Vector2(0.2f, wallHeight)));
    }

    /// <summary>An upright pin standing on the floor (whose top is at <paramref name="floor"/>) at <paramref name="x"/>, pulled upwards.</summary>
    protected static TemplateNode Gate(string id, float x, bool key = false, float length = 2f, float floor = Floor)
        => Prefabs.Pin(id, GateTap(x, length, floor), StickBarrier.MOVETYPE.UP, length, key);

    /// <summary>Where to tap an upright gate.</summary>
    protected static Vector2 GateTap(float x, float length = 2f, float floor = Floor) => new(x, floor + length / 2f - 0.1f);
}
