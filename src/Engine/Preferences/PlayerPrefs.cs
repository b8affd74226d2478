namespace Vellimo.Engine;

/// <summary>
/// The player's preferences: ints, floats and strings under string keys, in <c>prefs.db</c> in the
/// data folder. Reads come from memory; every Set is committed to the file before it returns, so a
/// killed game keeps every write that finished. A key read as another type than it was stored with
/// reads as the default. Meant for the main thread; a lock keeps other threads from corrupting it.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = PrefsStore.FileName;

    static readonly object Gate = new();
    static readonly Dictionary<string, PrefValue> Values = new(StringComparer.Ordinal);
    // Keys whose last write did not reach the file: an equal Set must write them again.
    static readonly HashSet<string> Unsaved = new(StringComparer.Ordinal);
    static PrefsStore? store;
    static bool isOpen;

    /// <summary>Uses the preference file in <paramref name="folder"/>, closing the one in use.</summary>
    public static void Open(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        lock (Gate)
        {
            CloseStore();
            store = PrefsStore.Open(folder, Values);
            isOpen = true;
        }
    }

    /// <summary>Closes the file; the next use opens the one in <see cref="DataFolder"/>.</summary>
    public static void Close()
    {
        lock (Gate)
            CloseStore();
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefKind.Int, out var value) ? value.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefKind.Float, out var value) ? value.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefKind.String, out var value) ? value.Text! : defaultValue;

    public static void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefValue.Of(value));
    }

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureOpen();
            return Values.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureOpen();
            if (!Values.Remove(key))
                return;
            Unsaved.Remove(key);
            Persist(key, s => s.Delete(key));
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            EnsureOpen();
            Values.Clear();
            Unsaved.Clear();
            Persist("(all)", s => s.DeleteAll());
        }
    }

    /// <summary>Every Set is already on disk; this only compacts the file's write-ahead log.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            EnsureOpen();
            Persist("(save)", s => s.Checkpoint());
        }
    }

    static bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out value) && value.Kind == kind;
        }
    }

    static void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureOpen();
            // Game code sets the same value often (on every save, some every frame): skip the disk then.
            if (Values.TryGetValue(key, out var old) && old == value && !Unsaved.Contains(key))
                return;
            Values[key] = value;
            if (Persist(key, s => s.Write(key, value)))
                Unsaved.Remove(key);
            else
                Unsaved.Add(key);
        }
    }

    static bool Persist(string key, Action<PrefsStore> write)
    {
        if (store is null)
            return false;
        try
        {
            write(store);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"The preference '{key}' was not stored ({e.Message}); it is kept for this run only.");
            return false;
        }
    }

    static void EnsureOpen()
    {
        if (isOpen)
            return;
        isOpen = true;
        try
        {
            store = PrefsStore.Open(DataFolder.Path, Values);
        }
        catch (Exception e)
        {
            Debug.LogError($"Preferences are kept in memory only: the data folder cannot be used ({e.Message}).");
        }
    }

    static void CloseStore()
    {
        try
        {
            store?.Dispose();
        }
        catch (Exception e)
        {
            Debug.LogError($"The preference file did not close cleanly ({e.Message}).");
        }
        store = null;
        Values.Clear();
        Unsaved.Clear();
        isOpen = false;
    }
}
