using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellimo.Engine;

/// <summary>
/// Turns a catalogue entry into an asset of the asked type: a registered loader for exactly that type,
/// else the built-in ones for <see cref="TextAsset"/>, templates (<see cref="GameObject"/>) and <see cref="ScriptableObject"/> subclasses.
/// Every failure comes out as an <see cref="AssetLoadException"/> that names the file.
/// </summary>
internal static class AssetLoaders
{
    static readonly ConcurrentDictionary<Type, Func<AssetEntry, object?>> Registered = new();

    // A misspelt field in a configuration file is an error, not a silent default.
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static void Register<T>(Func<AssetEntry, T> loader) where T : class
    {
        ArgumentNullException.ThrowIfNull(loader);
        Registered[typeof(T)] = entry => loader(entry);
    }

    public static T Load<T>(AssetEntry entry) where T : class
    {
        var type = typeof(T);
        try
        {
            var asset = Registered.TryGetValue(type, out var loader) ? loader(entry)
                : type == typeof(TextAsset) ? TextAsset.Read(entry)
                : type == typeof(GameObject) ? TemplateLoader.Load(entry.ReadAllText(), entry.RelativePath)
                : type.IsSubclassOf(typeof(ScriptableObject)) && !type.IsAbstract ? ReadScriptableObject(entry, type)
                : throw new AssetLoadException(entry, type, $"no loader is registered for {type.FullName}");
            return asset as T ?? throw new AssetLoadException(entry, type, "the loader gave nothing");
        }
        catch (AssetLoadException)
        {
            throw;
        }
        catch (JsonException e)
        {
            throw new AssetLoadException(entry, type, Describe(e), e);
        }
        catch (Exception e)
        {
            throw new AssetLoadException(entry, type, e.Message, e);
        }
    }

    static ScriptableObject? ReadScriptableObject(AssetEntry entry, Type type)
    {
        using var stream = entry.OpenRead();
        if (JsonSerializer.Deserialize(stream, type, Json) is not ScriptableObject asset)
            return null;
        asset.name = entry.Name;
        return asset;
    }

    /// <summary>Where in the file the fault is, with the line counted from 1, then what it is.</summary>
    static string Describe(JsonException e)
    {
        var message = e.Message;
        // The serializer appends its own 0-based position; ours replaces it.
        var own = message.LastIndexOf(" Path: ", StringComparison.Ordinal);
        if (own >= 0 && e.LineNumber is not null)
            message = message[..own];
        var at = e.LineNumber is { } line ? $"line {line + 1}, position {e.BytePositionInLine + 1}" : "";
        if (!string.IsNullOrEmpty(e.Path))
            at += at.Length > 0 ? $" ({e.Path})" : e.Path;
        return at.Length > 0 ? $"{at}: {message}" : message;
    }
}
