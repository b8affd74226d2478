/*
 * Wraps one JSON object and turns its fields into typed values, throwing a SkeletonDataException
 * that carries the file, item and field when a value does not fit. The constructor checks the
 * object and its field names first, so the readers deal only with missing or mistyped values.
 * Child wraps a nested element under the same file name with its own list of known fields.
 */
using System.Text.Json;

namespace Vellimo.Engine.Skeletons;

/// <summary>One JSON object of a skeleton file being read: typed fields with errors that say where they are.</summary>
internal readonly struct JsonFields
{
    private readonly JsonElement element;

    public JsonFields(string file, string item, JsonElement element, params string[] known)
    {
        // File and Item must be set before the field check below, because Error reads them.
        File = file;
        this.element = element;
        Item = item;
        if (element.ValueKind != JsonValueKind.Object) throw new SkeletonDataException(file, item, null, $"must be an object, not {Describe(element)}");
        // Rejecting unlisted names turns a misspelt optional field into an error instead of a
        // silent fallback; a newly read field must also be added to the caller's list.
        foreach (JsonProperty p in element.EnumerateObject())
            if (System.Array.IndexOf(known, p.Name) < 0) throw Error(p.Name, $"is not a known field (known: {string.Join(", ", known)})");
    }

    public string File { get; }
    public string Item { get; }

    public SkeletonDataException Error(string? field, string problem) => new(File, Item, field, problem);

    public JsonFields Child(string item, JsonElement e, params string[] known) => new(File, item, e, known);

    /// <summary>
    /// An explicit null counts as absent here.
    /// </summary>
    public bool Has(string field) => element.TryGetProperty(field, out JsonElement v) && v.ValueKind != JsonValueKind.Null;

    /// <summary>
    /// The fallback applies only when the field is missing; an explicit null is an error, unlike in
    /// String, Array and Object.
    /// </summary>
    public float Number(string field, float fallback)
    {
        if (!element.TryGetProperty(field, out JsonElement v)) return fallback;
        // The finite check stops a literal such as 1e999, which can parse to infinity, from
        // reaching the pose maths.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetSingle(out float f) || !float.IsFinite(f))
            throw Error(field, $"must be a number, not {Describe(v)}");
        return f;
    }

    /// <summary>
    /// Has runs first, so a null is reported as required and the 0 passed to Number is never
    /// returned.
    /// </summary>
    public float RequiredNumber(string field) => Has(field) ? Number(field, 0f) : throw Error(field, "is required");

    public int Integer(string field, int fallback)
    {
        if (!element.TryGetProperty(field, out JsonElement v)) return fallback;
        // Fractions such as 1.5 and values beyond the 32-bit range, such as 3000000000, fail
        // TryGetInt32 and are rejected rather than rounded.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int i)) throw Error(field, $"must be a whole number, not {Describe(v)}");
        return i;
    }

    public bool Bool(string field, bool fallback)
    {
        if (!element.TryGetProperty(field, out JsonElement v)) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error(field, $"must be true or false, not {Describe(v)}"),
        };
    }

    public string? String(string field)
    {
        if (!element.TryGetProperty(field, out JsonElement v) || v.ValueKind == JsonValueKind.Null) return null;
        if (v.ValueKind != JsonValueKind.String) throw Error(field, $"must be a string, not {Describe(v)}");
        return v.GetString();
    }

    public string RequiredString(string field)
    {
        string? s = String(field);
        // An empty string is refused like a missing one.
        return string.IsNullOrEmpty(s) ? throw Error(field, "is required") : s;
    }

    public Color Color(string field, Color fallback) => OptionalColor(field) ?? fallback;

    public Color? OptionalColor(string field)
    {
        string? s = String(field);
        if (s is null) return null;
        return Engine.Color.TryParseHtml(s, out Color c) ? c : throw Error(field, $"'{s}' is not a colour (#RRGGBB or #RRGGBBAA)");
    }

    public JsonElement? Array(string field) => Typed(field, JsonValueKind.Array, "an array");

    public JsonElement? Object(string field) => Typed(field, JsonValueKind.Object, "an object");

    private JsonElement? Typed(string field, JsonValueKind kind, string what)
    {
        if (!element.TryGetProperty(field, out JsonElement v) || v.ValueKind == JsonValueKind.Null) return null;
        return v.ValueKind == kind ? v : throw Error(field, $"must be {what}, not {Describe(v)}");
    }

    /// <summary>
    /// GetProperty throws a KeyNotFoundException without file or item details when the field is
    /// missing, so check Has first.
    /// </summary>
    public JsonElement Raw(string field) => element.GetProperty(field);

    public static string Describe(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => $"the string \"{v.GetString()}\"",
        JsonValueKind.Number => $"the number {v.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => v.GetRawText(),
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "null",
    };
}
