/*
 * Builds the JSON nodes that template fields are made of, and turns a whole template tree into
 * text or a live object. Numbers given as floats pass through Num, so they share one rounding.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellimo.LevelKit;

/// <summary>The values a template file holds, rounded so written files stay readable and stable.</summary>
static class Json
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Widening a float exposes its binary error: 0.1f becomes 0.10000000149, which rounding to
    /// four places brings back to 0.1.
    /// </summary>
    public static JsonNode Num(float v) => JsonValue.Create(Math.Round((double)v, 4))!;
    public static JsonNode Vec(params float[] v) => new JsonArray(v.Select(Num).ToArray());
    public static JsonNode Vec(Vector2 v) => Vec(v.x, v.y);
    public static JsonNode Ref(string id) => new JsonObject { ["ref"] = id };
    public static JsonNode Refs(IEnumerable<string> ids) => new JsonArray(ids.Select(Ref).ToArray());
    public static JsonNode Asset(string name) => new JsonObject { ["asset"] = name };
    public static JsonNode Names(params string[] names) => new JsonArray(names.Select(n => (JsonNode)n).ToArray());

    /// <summary>A particle system's value: a constant, or a run over the particle's life.</summary>
    public static JsonNode Curve(float value) => new JsonObject { ["mode"] = "Constant", ["constantMin"] = Num(value), ["constantMax"] = Num(value) };
    /// <summary>
    /// The run's start and end travel in constantMin and constantMax; the mode tells them apart
    /// from a random range.
    /// </summary>
    public static JsonNode Curve(float start, float end) => new JsonObject { ["mode"] = "Curve", ["constantMin"] = Num(start), ["constantMax"] = Num(end) };
    public static JsonNode Between(float min, float max) => new JsonObject { ["mode"] = "TwoConstants", ["constantMin"] = Num(min), ["constantMax"] = Num(max) };
    public static JsonNode Colours(string min, string max) => new JsonObject { ["mode"] = "TwoColors", ["colorMin"] = min, ["colorMax"] = max };

    public static string Write(TemplateNode root) => root.ToJson().ToJsonString(Indented) + "\n";

    /// <summary>
    /// Goes through the written text rather than the tree, so the object gets the same rounded
    /// values a saved file would give.
    /// </summary>
    public static GameObject Load(TemplateNode root) => TemplateLoader.Load(Write(root), root.Name + ".json");
}
