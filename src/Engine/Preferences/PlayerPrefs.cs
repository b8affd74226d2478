namespace Vellimo.Engine;

/// <summary>
/// The player's preferences: ints, floats and strings under string keys, in <c>prefs.db</c> in the
/// data folder. Reads come from memory; every Set is committed to the file before it returns, so a
/// killed game keeps every write that finished. A key read as another type than it was stored with
/// reads as the default. Meant for the main thread; a lock keeps other threads from corrupting it.
/// <para>
/// A save point (a win, a purchase, a reward with its used mark, a restore) is one commit:
/// <c>PlayerPrefs.Commit(() => { coins += 100; level += 1; SetInt(...); ... })</c>. Inside it, writes
/// change memory at once and reach the file together, in one transaction, when the outermost Commit
/// ends: a killed game keeps all of them or none. An exception inside puts back every value the
/// commit changed and is rethrown; a Commit inside another joins it, and its own exception undoes only
/// its own writes. <see cref="DeleteAll"/> refuses to run inside one.
/// </para>
/// <para>
/// <see cref="CommitInBackground"/> is a save point whose file write runs on a worker, so a frame does not
/// wait for the disk: memory holds it at once, the file gets it in the same single transaction, and every
/// later use of the file waits for it first, so writes reach the file in the order they were made.
/// </para>
/// <para>
/// A write the file refuses (a read-only or full data folder) leaves the file as it was and keeps the
/// value in memory; <see cref="SaveFault"/> says why, and every later write tries again, with all
/// that is still unsaved, until one succeeds.
/// </para>
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = PrefsStore.FileName;

    static readonly object Gate = new();
    static readonly Dictionary<string, PrefValue> Values = new(StringComparer.Ordinal);
    // Keys whose value in memory (or absence) has not reached the file yet.
    static readonly HashSet<string> Unsaved = new(StringComparer.Ordinal);
    // One frame per open Commit, innermost last: each key's value before the frame first changed it.
    static readonly List<Dictionary<string, PrefValue?>> Commits = [];
    static PrefsStore? store;
    static string? folder;
    static bool isOpen;
    static string? saveFault;
    // The save point being written on a worker; the file is used by one thread at a time.
    static Task background = Task.CompletedTask;
    // What a finished background write left for the next use to settle: keys it could not write, and its fault.
    static readonly object OutcomeGate = new();
    static readonly HashSet<string> FailedBehind = new(StringComparer.Ordinal);
    static string? behindFault;
    static volatile bool behindEnded;

    /// <summary>Why the last write could not reach the file (it names the file), or null while saving works.</summary>
    public static string? SaveFault
    {
        get
        {
            lock (Gate)
            {
                if (behindEnded)
                    SettleBackground();
                return saveFault;
            }
        }
    }

    /// <summary>The folder of the preference file in use, or null before one is opened.</summary>
    public static string? Folder
    {
        get
        {
            lock (Gate)
                return folder;
        }
    }

    /// <summary>
    /// Raised when <see cref="SaveFault"/> changes (a fault begins or saving works again): on the writing thread, or
    /// for a background write on the thread that next uses the preferences.
    /// </summary>
    public static event Action<string?>? SaveFaultChanged;

    /// <summary>Uses the preference file in <paramref name="folder"/>, closing the one in use.</summary>
    public static void Open(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        lock (Gate)
        {
            CloseStore();
            OpenStore(folder);
        }
    }

    /// <summary>
    /// Opens the file in <see cref="DataFolder"/> now unless one is open, so a start-up can read it on the thread
    /// pool before the first screen asks for a value.
    /// </summary>
    public static void Prepare()
    {
        lock (Gate)
            EnsureOpen();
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
            if (!Values.ContainsKey(key))
                return;
            Change(key, null);
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            EnsureOpen();
            if (Commits.Count > 0)
                throw new InvalidOperationException("DeleteAll cannot run inside a commit: it could not be undone with it.");
            SettleBackground();
            Values.Clear();
            Unsaved.Clear();
            Persist("(all)", s => s.DeleteAll());
        }
    }

    /// <summary>Runs <paramref name="writes"/> as one save point; see the class's summary.</summary>
    public static void Commit(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        lock (Gate)
        {
            EnsureOpen();
            Run(writes);
            if (Commits.Count == 0)
                Flush();
        }
    }

    /// <summary>
    /// Runs <paramref name="writes"/> as one save point, as <see cref="Commit"/> does, and writes it to the file on
    /// a worker. When this returns, memory holds it; the task ends once the file does, or once the file has refused
    /// it (<see cref="SaveFault"/> then says why on the next use, and the next write tries again). Inside another
    /// commit it joins that one and is written with it.
    /// </summary>
    public static Task CommitInBackground(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        lock (Gate)
        {
            EnsureOpen();
            Run(writes);
            if (Commits.Count > 0)
                return Task.CompletedTask;
            if (store is not { } target || Unsaved.Count == 0)
            {
                Flush();
                return Task.CompletedTask;
            }
            var changes = TakeUnsaved();
            background = background.ContinueWith(_ => WriteBehind(target, changes), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
            return background;
        }
    }

    // One commit frame: an exception puts back what the frame changed and is rethrown.
    static void Run(Action writes)
    {
        var frame = new Dictionary<string, PrefValue?>(StringComparer.Ordinal);
        Commits.Add(frame);
        try
        {
            writes();
        }
        catch
        {
            Commits.RemoveAt(Commits.Count - 1);
            foreach (var (key, before) in frame)
            {
                if (before is { } value)
                    Values[key] = value;
                else
                    Values.Remove(key);
            }
            throw;
        }
        Commits.RemoveAt(Commits.Count - 1);
    }

    // On the worker: the store is not used by the main thread until this has ended.
    static void WriteBehind(PrefsStore target, List<KeyValuePair<string, PrefValue?>> changes)
    {
        string? fault = null;
        try
        {
            target.Write(changes);
        }
        catch (Exception e)
        {
            fault = $"{System.IO.Path.Combine(folder ?? "", FileName)} cannot be written ({e.Message})";
        }
        lock (OutcomeGate)
        {
            if (fault is not null)
            {
                foreach (var (key, _) in changes)
                    FailedBehind.Add(key);
                behindFault = fault;
            }
            // A later write that lands does not save what an earlier one could not.
            else if (FailedBehind.Count == 0)
                behindFault = null;
            behindEnded = true;
        }
    }

    // Before the file is used again, or a fault read: the background write has ended, and what it could not
    // write is unsaved again, so the next write takes it.
    static void SettleBackground()
    {
        background.Wait();
        string? fault;
        lock (OutcomeGate)
        {
            if (!behindEnded)
                return;
            behindEnded = false;
            fault = behindFault;
            foreach (var key in FailedBehind)
                Unsaved.Add(key);
            FailedBehind.Clear();
        }
        ReportFault(fault, log: true);
    }

    static List<KeyValuePair<string, PrefValue?>> TakeUnsaved()
    {
        var changes = UnsavedChanges();
        Unsaved.Clear();
        return changes;
    }

    // Each unsaved key with its value in memory, or null where it was deleted.
    static List<KeyValuePair<string, PrefValue?>> UnsavedChanges()
    {
        var changes = new List<KeyValuePair<string, PrefValue?>>(Unsaved.Count);
        foreach (var key in Unsaved)
            changes.Add(new(key, Values.TryGetValue(key, out var value) ? value : null));
        return changes;
    }

    /// <summary>Writes what is still unsaved, then compacts the file's write-ahead log.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            EnsureOpen();
            Flush();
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
            // Game code sets the same value often (on every save, some every frame): skip the disk then. An
            // unsaved value goes with the next write that changes something, so a folder that refuses writes
            // is not tried again every frame.
            if (Values.TryGetValue(key, out var old) && old == value)
                return;
            Change(key, value);
        }
    }

    // A null value deletes the key. Outside a commit the change is written at once.
    static void Change(string key, PrefValue? value)
    {
        PrefValue? before = Values.TryGetValue(key, out var old) ? old : null;
        foreach (var frame in Commits)
            frame.TryAdd(key, before);
        if (value is { } v)
            Values[key] = v;
        else
            Values.Remove(key);
        Unsaved.Add(key);
        if (Commits.Count == 0)
            Flush();
    }

    // Everything unsaved goes in one transaction, so a group that failed once still lands whole.
    static void Flush()
    {
        SettleBackground();
        if (Unsaved.Count == 0)
            return;
        if (store is null && folder is not null)
        {
            store = PrefsStore.Reopen(folder, out var fault);
            if (store is null)
            {
                ReportFault(fault, log: true);
                return;
            }
        }
        if (store is null)
            return;
        var changes = UnsavedChanges();
        try
        {
            store.Write(changes);
            Unsaved.Clear();
            ReportFault(null, log: true);
        }
        catch (Exception e)
        {
            ReportFault($"{System.IO.Path.Combine(folder ?? "", FileName)} cannot be written ({e.Message})", log: true);
        }
    }

    static bool Persist(string key, Action<PrefsStore> write)
    {
        SettleBackground();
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

    static void ReportFault(string? fault, bool log)
    {
        if (fault == saveFault)
            return;
        if (log && fault is not null && saveFault is null)
            Debug.LogError($"Progress cannot be saved: {fault}. It is kept for this run, and every later save tries again.");
        else if (log && fault is null)
            Debug.Log("Progress is saved again.");
        saveFault = fault;
        SaveFaultChanged?.Invoke(fault);
    }

    static void EnsureOpen()
    {
        if (behindEnded)
            SettleBackground();
        if (isOpen)
            return;
        try
        {
            OpenStore(DataFolder.Path);
        }
        catch (Exception e)
        {
            isOpen = true;
            Debug.LogError($"Preferences are kept in memory only: the data folder cannot be used ({e.Message}).");
        }
    }

    static void OpenStore(string path)
    {
        isOpen = true;
        folder = path;
        store = PrefsStore.Open(path, Values, out var fault);
        // Opening has logged its own fault, with what could still be read.
        ReportFault(fault, log: false);
    }

    static void CloseStore()
    {
        SettleBackground();
        try
        {
            store?.Dispose();
        }
        catch (Exception e)
        {
            Debug.LogError($"The preference file did not close cleanly ({e.Message}).");
        }
        store = null;
        folder = null;
        Values.Clear();
        Unsaved.Clear();
        Commits.Clear();
        saveFault = null;
        isOpen = false;
    }
}
