using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

/// <summary>
/// A list of records kept as one JSON array under one preference key, e.g. [{"unlock":true},{"unlock":false}].
/// Loading never loses what can be read: an element that cannot be read is reset alone, a text that
/// breaks off keeps the elements before the break, and any such text is first copied to the list's
/// backup key and reported in the log, before a save can overwrite it.
/// </summary>
public static class StoredList
{
    // Field names as declared, matched exactly; fields the record does not have are ignored.
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Where the unreadable text of the list under <paramref name="key"/> is kept.</summary>
    public static string BackupKey(string key) => key + "_backup";

    /// <summary>
    /// Refills <paramref name="list"/> with <paramref name="size"/> fresh records, then lays the stored
    /// array over it: element i replaces record i unless it is null; elements past the size are dropped.
    /// A field the element lacks reads as zero.
    /// </summary>
    public static void Load<T>(List<T> list, string key, int size, Func<int, T> fresh) where T : class
    {
        list.Clear();
        for (int i = 0; i < size; i++) list.Add(fresh(i));
        string text = PlayerPrefs.GetString(key, "");
        if (text.Length == 0) return;

        string? fault = Read(Encoding.UTF8.GetBytes(text), list);
        if (fault is null) return;
        PlayerPrefs.SetString(BackupKey(key), text);
        Debug.LogError($"The saved list '{key}' could not be read in full: {fault}. What could be read is kept; "
            + $"the rest starts fresh, and the saved text is kept under '{BackupKey(key)}'.");
    }

    public static void Save<T>(List<T> list, string key) => PlayerPrefs.SetString(key, JsonSerializer.Serialize(list, Json));

    /// <summary>Lays the array over <paramref name="list"/>; says what went wrong, or null when nothing did.</summary>
    private static string? Read<T>(ReadOnlySpan<byte> utf8, List<T> list) where T : class
    {
        var reader = new Utf8JsonReader(utf8);
        var wrongForm = new List<int>();
        string? broken = null;
        bool inArray = false;
        int i = 0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return "it is not a JSON array";
            inArray = true;
            for (; i < list.Count && reader.Read() && reader.TokenType != JsonTokenType.EndArray; i++)
            {
                if (reader.TokenType == JsonTokenType.Null) continue;
                using var element = JsonDocument.ParseValue(ref reader);
                if (TryRecord(element.RootElement, out T? record)) list[i] = record;
                else wrongForm.Add(i);
            }
        }
        catch (JsonException)
        {
            broken = inArray ? $"the text breaks off at element {i}" : "it is not JSON";
        }

        var faults = new List<string>();
        if (wrongForm.Count > 0) faults.Add($"unreadable elements {string.Join(", ", wrongForm)}");
        if (broken is not null) faults.Add(broken);
        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    private static bool TryRecord<T>(JsonElement element, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        if (element.ValueKind != JsonValueKind.Object) return false;
        try
        {
            record = element.Deserialize<T>(Json);
            return record is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
