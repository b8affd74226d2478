using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Actors.Levels;

namespace Vellimo.Game.Tests.Enemies.Levels;

/// <summary>A tap on a pin at a moment of play, in seconds from the start.</summary>
sealed record Move(float At, Vector2 Tap);

/// <summary>
/// A small level of enemies and devices as shipped in content/levels: its file's authoring, its recorded
/// winning solution and its recorded losing mistake. The play area is the portrait camera's view: x in
/// -4.5..4.5, the floor's top at <see cref="Floor"/>.
/// </summary>
abstract class EnemyLevel : ShippedLevel
{
    public const float Floor = -3f;

    public abstract IReadOnlyList<Move> Solution { get; }
    public abstract IReadOnlyList<Move> Mistake { get; }

    /// <summary>How long a played attempt runs before its result is read.</summary>
    public virtual float Length => 10f;

    /// <summary>
    /// The recorded plays as shipped beside the level ("{Name}.solution.json"): the taps of the solution and
    /// of the mistake, each with its moment, for the headless tests and the showcase to play.
    /// </summary>
    public string WritePlays()
    {
        static System.Text.Json.Nodes.JsonArray Taps(IEnumerable<Move> moves) => new(moves.Select(m =>
            (System.Text.Json.Nodes.JsonNode)new System.Text.Json.Nodes.JsonObject { ["at"] = Json.Num(m.At), ["tap"] = Json.Vec(m.Tap) }).ToArray());
        var plays = new System.Text.Json.Nodes.JsonObject { ["length"] = Json.Num(Length), ["solution"] = Taps(Solution), ["mistake"] = Taps(Mistake) };
        return plays.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    /// <summary>The taps of one recorded play read back from the shipped file.</summary>
    public static IReadOnlyList<Move> ReadPlay(string shipped, string play)
        => System.Text.Json.Nodes.JsonNode.Parse(shipped)![play]!.AsArray()
            .Select(m => new Move((float)m!["at"]!, new Vector2((float)m["tap"]![0]!, (float)m["tap"]![1]!))).ToArray();

    /// <summary>The map root with the floor, the side walls and the strips that stop arrows at the edges.</summary>
    protected static TemplateNode Room(string name, MapLevelManager.QUEST_TYPE quest, params string[] keyPins)
        => Maps.Root(name, quest, keyPins)
            .Child(Prefabs.Ground(new Vector2(0f, Floor - 2.6f), new Vector2(9.4f, 5.2f)))
            .Child(Prefabs.Wall(new Vector2(-4.55f, 1f), new Vector2(0.3f, 9f)))
            .Child(Prefabs.Wall(new Vector2(4.55f, 1f), new Vector2(0.3f, 9f)))
            .Child(Prefabs.ArrowStop(new Vector2(-4.3f, 0f), new Vector2(0.2f, 8f)))
            .Child(Prefabs.ArrowStop(new Vector2(4.3f, 0f), new Vector2(0.2f, 8f)));

    /// <summary>An upright pin standing on the floor at <paramref name="x"/>, pulled upwards.</summary>
    protected static TemplateNode Gate(string id, float x, bool key = false, float length = 2f)
        => Prefabs.Pin(id, new Vector2(x, Floor + length / 2f - 0.1f), StickBarrier.MOVETYPE.UP, length, key);

    /// <summary>Where to tap an upright gate.</summary>
    protected static Vector2 GateTap(float x, float length = 2f) => new(x, Floor + length / 2f - 0.1f);
}
