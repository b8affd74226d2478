using System.Globalization;
using System.Text;
using System.Text.Json;

/// <summary>
/// A file of one JSON object a line, {"name", "parameters", "time"}, appended to by the desktop services so a
/// developer can follow what would have been sent. Safe from any thread; a failed write is logged, not thrown.
/// </summary>
internal sealed class JsonLinesLog
{
    private readonly object gate = new();
    private bool reportedFailure;

    public JsonLinesLog(string path) => Path = path;

    public string Path { get; }

    public void Append(string name, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach ((string key, object? value) in parameters)
            {
                switch (value)
                {
                    case null: json.WriteNull(key); break;
                    case long l: json.WriteNumber(key, l); break;
                    case int i: json.WriteNumber(key, i); break;
                    case double d: json.WriteNumber(key, d); break;
                    case bool b: json.WriteBoolean(key, b); break;
                    default: json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
                }
            }
            json.WriteEndObject();
            json.WriteString("time", DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }
        string line = Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
        lock (gate)
        {
            try
            {
                File.AppendAllText(Path, line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (reportedFailure) return;
                reportedFailure = true;
                Debug.LogWarning($"Could not write '{Path}': {e.Message}");
            }
        }
    }
}
