/*
 * Gathers one object's properties, components and children as JSON through chained calls that each
 * return the same node. ToJson joins the three into a fresh object, and Child uses it to store a
 * nested node.
 */
using System.Text.Json.Nodes;

namespace Vellimo.LevelKit;

/// <summary>One object of a template file being written: its own properties, components and children.</summary>
sealed class TemplateNode
{
    private readonly JsonObject json = new();
    private readonly JsonArray components = new();
    private readonly JsonArray children = new();

    public TemplateNode(string name, string? id = null)
    {
        Name = name;
        json["name"] = name;
        if (id is not null) json["id"] = id;
    }

    public string Name { get; }

    public TemplateNode Tag(string tag) => Set("tag", tag);
    public TemplateNode Layer(string layer) => Set("layer", layer);
    public TemplateNode Inactive() => Set("active", false);
    public TemplateNode At(float x, float y) => Set("position", Json.Vec(x, y));
    public TemplateNode At(Vector2 p) => At(p.x, p.y);
    /// <summary>
    /// A zero turn writes nothing, so it doesn't clear a rotation set earlier.
    /// </summary>
    public TemplateNode Turn(float degrees) => degrees == 0f ? this : Set("rotation", Json.Num(degrees));
    public TemplateNode Scale(float x, float y) => Set("scale", Json.Vec(x, y, 1f));

    /// <summary>Adds a component of <paramref name="type"/> with fields given as name and value pairs.</summary>
    public TemplateNode With(string type, params (string Field, JsonNode? Value)[] fields)
    {
        var c = new JsonObject { ["type"] = type };
        // A field named twice keeps its last value. A JsonNode has one parent, so a value already
        // placed elsewhere throws here.
        foreach ((string field, JsonNode? value) in fields) c[field] = value;
        components.Add(c);
        return this;
    }

    public TemplateNode Child(TemplateNode child)
    {
        // The child is copied now: finish it first, as later changes to it don't reach this node.
        children.Add(child.ToJson());
        return this;
    }

    public TemplateNode Children(IEnumerable<TemplateNode> nodes)
    {
        foreach (TemplateNode n in nodes) Child(n);
        return this;
    }

    public JsonObject ToJson()
    {
        // Cloning leaves the node usable after this call, and empty lists are left out of the
        // result.
        var copy = (JsonObject)json.DeepClone();
        if (components.Count > 0) copy["components"] = components.DeepClone();
        if (children.Count > 0) copy["children"] = children.DeepClone();
        return copy;
    }

    /// <summary>
    /// Setting a key again replaces its value, so the last At or Tag wins.
    /// </summary>
    private TemplateNode Set(string key, JsonNode? value)
    {
        json[key] = value;
        return this;
    }
}
