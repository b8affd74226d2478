/*
 * Converts one JSON value to a requested plain type, chosen by the pair of JSON kind and target
 * type. TryRead tries scalars and layer masks, then enums, colour strings and number arrays.
 * Numbers gathers an array's floats, and Need checks their count before they are indexed.
 */
using System.Text.Json;

namespace Vellimo.Engine;

/// <summary>Reads the plain values of authored JSON: numbers, text, flags, enums, vectors, colours, rectangles.</summary>
public static class TemplateValues
{
    /// <summary>
    /// False means the pair is not handled here, and TemplateLoader goes on to its other cases. A
    /// handled type with a bad value throws instead, usually FormatException.
    /// </summary>
    public static bool TryRead(JsonElement v, Type type, out object? value)
    {
        value = null;
        switch (v.ValueKind)
        {
            // The when clauses let a number meant for another type, such as an enum, fall through
            // to the code below.
            case JsonValueKind.Number when type == typeof(int): value = v.GetInt32(); return true;
            case JsonValueKind.Number when type == typeof(float): value = v.GetSingle(); return true;
            case JsonValueKind.Number when type == typeof(double): value = v.GetDouble(); return true;
            case JsonValueKind.Number when type == typeof(long): value = v.GetInt64(); return true;
            case JsonValueKind.Number when type == typeof(byte): value = v.GetByte(); return true;
            case JsonValueKind.Number when type == typeof(LayerMask): value = (LayerMask)v.GetInt32(); return true;
            case JsonValueKind.True or JsonValueKind.False when type == typeof(bool): value = v.GetBoolean(); return true;
            case JsonValueKind.String when type == typeof(string): value = v.GetString(); return true;
            case JsonValueKind.Array when type == typeof(LayerMask):
                int mask = 0;
                foreach (JsonElement n in v.EnumerateArray())
                {
                    int layer = LayerMask.NameToLayer(n.GetString() ?? "");
                    if (layer < 0) throw new FormatException($"no layer named '{n.GetString()}'");
                    // Each named layer sets its own bit: layers 3 and 5 give 8 + 32 = 40. An empty
                    // array leaves the mask at 0.
                    mask |= 1 << layer;
                }
                value = (LayerMask)mask;
                return true;
        }
        if (type.IsEnum)
        {
            // A number is converted without checking that the enum names it; a string must match a
            // name's case.
            if (v.ValueKind == JsonValueKind.Number) { value = Enum.ToObject(type, v.GetInt32()); return true; }
            if (v.ValueKind == JsonValueKind.String && Enum.TryParse(type, v.GetString(), ignoreCase: false, out object? e)) { value = e; return true; }
            throw new FormatException($"'{v.GetRawText()}' is not one of {string.Join(", ", Enum.GetNames(type))}");
        }
        if (type == typeof(Color) && v.ValueKind == JsonValueKind.String)
        {
            if (!Color.TryParseHtml(v.GetString(), out Color c)) throw new FormatException("a colour is \"#RRGGBB\" or \"#RRGGBBAA\"");
            value = c;
            return true;
        }
        if (v.ValueKind != JsonValueKind.Array) return false;
        float[] n2 = Numbers(v);
        if (type == typeof(Vector2)) { Need(n2, 2, 2); value = new Vector2(n2[0], n2[1]); return true; }
        // Two numbers are enough: [1, 2] becomes (1, 2, 0).
        if (type == typeof(Vector3)) { Need(n2, 2, 3); value = new Vector3(n2[0], n2[1], n2.Length > 2 ? n2[2] : 0f); return true; }
        if (type == typeof(Vector4)) { Need(n2, 4, 4); value = new Vector4(n2[0], n2[1], n2[2], n2[3]); return true; }
        // The casts cut towards zero, so 2.9 becomes 2.
        if (type == typeof(Vector2Int)) { Need(n2, 2, 2); value = new Vector2Int((int)n2[0], (int)n2[1]); return true; }
        // Without a fourth number, alpha is 1.
        if (type == typeof(Color)) { Need(n2, 3, 4); value = new Color(n2[0], n2[1], n2[2], n2.Length > 3 ? n2[3] : 1f); return true; }
        if (type == typeof(Rect)) { Need(n2, 4, 4); value = new Rect(n2[0], n2[1], n2[2], n2[3]); return true; }
        // Three Euler angles, not the four components of a quaternion.
        if (type == typeof(Quaternion)) { Need(n2, 3, 3); value = Quaternion.Euler(n2[0], n2[1], n2[2]); return true; }
        return false;
    }

    private static float[] Numbers(JsonElement v)
    {
        var list = new List<float>();
        foreach (JsonElement n in v.EnumerateArray())
        {
            // One non-number empties the result. Need then rejects it for the vector-like types,
            // while for others, such as a list of strings, TryRead returns false and the caller
            // reads the array itself.
            if (n.ValueKind != JsonValueKind.Number) return Array.Empty<float>();
            list.Add(n.GetSingle());
        }
        return list.ToArray();
    }

    /// <summary>
    /// Both bounds are inclusive.
    /// </summary>
    private static void Need(float[] n, int min, int max)
    {
        if (n.Length < min || n.Length > max)
            throw new FormatException(min == max ? $"expected {min} numbers" : $"expected {min} to {max} numbers");
    }

}
