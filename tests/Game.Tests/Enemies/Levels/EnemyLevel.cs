using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Actors.Levels;

namespace Vellimo.Game.Tests.Enemies.Levels;

/// <summary>
/// A tap on a pin at a moment of play, in seconds from the start; with <see cref="To"/>, a swipe from there to
/// it over <see cref="Frames"/> frames, which cuts the ropes it crosses.
/// </summary>
sealed record Move(float At, Vector2 Tap)
{
    public Vector2? To { get; init; }
    public int Frames { get; init; } = 8;
}

/// <summary>
/// A small level of enemies and devices as shipped in content/levels: its file's authoring, its recorded
/// winning solution and its recorded losing mistake. The play area lies within the level camera's view, x in
/// -4.5..4.5, the floor's top at <see cref="Floor"/>.
/// </summary>
abstract class EnemyLevel : ShippedLevel
{
    public const float Floor = -3f;

    public abstract IReadOnlyList<Move> Solution { get; }
    public abstract IReadOnlyList<Move> Mistake { get; }

    /// <summary>How long a played attempt runs before its result is read.</summary>
    public virtual float Length => 10f;

    /// <summary>Frames of the winning play worth a picture.</summary>
    public virtual IReadOnlyList<int> Pictures => [];

    /// <summary>The recorded plays as shipped beside the level ("{Name}Recording"), taps at frames of play at 60 a second.</summary>
    public string WriteRecording()
    {
        static System.Text.Json.Nodes.JsonObject Point(Vector2 p) => new() { ["x"] = Json.Num(p.x), ["y"] = Json.Num(p.y) };
        static System.Text.Json.Nodes.JsonNode Touch(Move m)
        {
            var touch = new System.Text.Json.Nodes.JsonObject { ["frame"] = (int)MathF.Round(m.At * 60f), ["at"] = Point(m.Tap) };
            if (m.To is not { } to) return touch;
            touch["to"] = Point(to);
            touch["frames"] = m.Frames;
            return touch;
        }
        static System.Text.Json.Nodes.JsonArray Taps(IEnumerable<Move> moves) => new(moves.Select(Touch).ToArray());
        var recording = new System.Text.Json.Nodes.JsonObject
        {
            ["solution"] = Taps(Solution), ["mistake"] = Taps(Mistake),
            ["pictures"] = new System.Text.Json.Nodes.JsonArray(Pictures.Select(p => (System.Text.Json.Nodes.JsonNode)p).ToArray()),
        };
        return recording.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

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
