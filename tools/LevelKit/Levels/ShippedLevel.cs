using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A level as shipped: the authoring of its map ("{Name}.json") and of its recorded plays, shipped beside it
/// ("{Name}Recording.json"): the moves that win it, those that lose it and the frames worth a picture.
/// </summary>
abstract class ShippedLevel
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public abstract string Name { get; }

    /// <summary>The map as the level file holds it.</summary>
    public abstract TemplateNode Build();

    public abstract IReadOnlyList<Move> Solution { get; }
    public abstract IReadOnlyList<Move> Mistake { get; }

    /// <summary>How long, in seconds from the start, a recorded play runs before its result is read.</summary>
    public virtual float Length => 40f;

    /// <summary>Physics steps of the winning play worth a picture.</summary>
    public virtual IReadOnlyList<int> Pictures => [];

    public string WriteMap() => Json.Write(Build());

    /// <summary>The map and the recording, as they ship in content/levels.</summary>
    public IEnumerable<AuthoredFile> Files =>
        [new(Name, "levels", Name + ".json", WriteMap), new(Name, "levels", Name + "Recording.json", WriteRecording)];

    /// <summary>The recorded plays as shipped beside the level, moves at physics steps of play.</summary>
    public string WriteRecording()
    {
        var recording = new JsonObject
        {
            ["solution"] = Touches(Solution), ["mistake"] = Touches(Mistake),
            ["pictures"] = new JsonArray(Pictures.Select(p => (JsonNode)p).ToArray()),
        };
        return recording.ToJsonString(Indented) + "\n";
    }

    public override string ToString() => Name;

    private static JsonArray Touches(IEnumerable<Move> moves) => new(moves.Select(Touch).ToArray());

    private static JsonNode Touch(Move m)
    {
        var touch = new JsonObject { ["step"] = m.Step, ["at"] = Point(m.Tap) };
        if (m.To is not { } to) return touch;
        touch["to"] = Point(to);
        touch["steps"] = m.Steps;
        return touch;
    }

    private static JsonObject Point(Vector2 p) => new() { ["x"] = Json.Num(p.x), ["y"] = Json.Num(p.y) };
}
