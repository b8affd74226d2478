using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vellimo.Engine;

/// <summary>
/// The preference file: one SQLite table of (key, kind, value). Each group of writes is one committed
/// transaction: after a kill or a power cut the file holds all of a group or none of it. The journal is a write-ahead log with synchronous=FULL: a commit is one append and one
/// fsync of the log, so it survives a killed process and a power cut, and costs several times less
/// than the journal file, syncs and delete of a rollback journal. Where the file system has no shared
/// memory for WAL, SQLite keeps its rollback journal, which FULL makes just as safe.
/// </summary>
internal sealed class PrefsStore : IDisposable
{
    public const string FileName = "prefs.db";

    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteCommand delete;

    PrefsStore(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Prepare("INSERT INTO prefs(key, kind, value) VALUES ($key, $kind, $value) " +
                         "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
                         "$key", "$kind", "$value");
        delete = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
    }

    /// <summary>
    /// Opens the file in <paramref name="folder"/> and loads every value into <paramref name="values"/>.
    /// A file SQLite cannot read is moved aside and a new one started. Returns null, having logged why
    /// in <paramref name="fault"/>, when the file cannot be written: the values that can still be read
    /// are loaded, and the file is left exactly as it is.
    /// </summary>
    public static PrefsStore? Open(string folder, Dictionary<string, PrefValue> values, out string? fault)
    {
        var path = Path.Combine(folder, FileName);
        fault = null;
        try
        {
            Directory.CreateDirectory(folder);
            try
            {
                return OpenFile(path, values);
            }
            catch (Exception e) when (IsUnreadable(e))
            {
                values.Clear();
                var movedTo = MoveAside(path);
                Debug.LogError($"The preference file {path} could not be read ({e.Message}); " +
                               $"it was moved to {movedTo} and preferences start from defaults.");
                return OpenFile(path, values);
            }
        }
        catch (Exception e)
        {
            values.Clear();
            fault = $"{path} cannot be written ({e.Message})";
            var read = ReadOnly(path, values);
            Debug.LogError($"Preferences are kept in memory only: {fault}; " +
                           (read ? "the saved values are read and the file is left as it is." : "nothing could be read from it."));
            return null;
        }
    }

    /// <summary>Opens the file again for writing after it could not be, without reloading what memory holds.</summary>
    public static PrefsStore? Reopen(string folder, out string? fault)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            fault = null;
            return OpenFile(path, values: null);
        }
        catch (Exception e)
        {
            fault = $"{path} cannot be written ({e.Message})";
            return null;
        }
    }

    /// <summary>Called just before each commit reaches the file; a test's child process stops there to be killed.</summary>
    internal static Action? Committing;

    /// <summary>
    /// Writes every change (a null value deletes its key) in one transaction. When any part fails the
    /// transaction is rolled back, the file keeps what it held, and the exception is thrown.
    /// </summary>
    public void Write(IEnumerable<KeyValuePair<string, PrefValue?>> changes)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            foreach (var (key, value) in changes)
            {
                if (value is { } v)
                    Upsert(key, v);
                else
                    Delete(key);
            }
            Committing?.Invoke();
            Execute("COMMIT");
        }
        catch
        {
            // A failed COMMIT can leave the transaction open or already rolled back; either way it must end here.
            try
            {
                Execute("ROLLBACK");
            }
            catch (SqliteException)
            {
            }
            throw;
        }
    }

    void Upsert(string key, PrefValue value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = (int)value.Kind;
        upsert.Parameters[2].Value = value.Kind == PrefKind.String ? value.Text : value.Number;
        upsert.ExecuteNonQuery();
    }

    void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    public void DeleteAll() => Execute("DELETE FROM prefs");

    /// <summary>Folds the write-ahead log back into the file; the data is already durable without it.</summary>
    public void Checkpoint() => Execute("PRAGMA wal_checkpoint(PASSIVE)");

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        connection.Dispose();
    }

    static PrefsStore OpenFile(string path, Dictionary<string, PrefValue>? values)
    {
        // No pooling: closing must release the file, so that it can be moved aside or reopened.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            // Check before changing anything, so that a file moved aside is exactly as it was found.
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
                throw new InvalidDataException($"integrity check failed: {check}");
            var columns = Scalar(connection, "SELECT group_concat(name, ',') FROM pragma_table_info('prefs')");
            if (columns is not (null or "key,kind,value"))
                throw new InvalidDataException($"unexpected layout: a prefs table of ({columns})");
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (" +
                                "key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID");
            if (values is not null)
                Load(connection, path, values);
            return new PrefsStore(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    static void Load(SqliteConnection connection, string path, Dictionary<string, PrefValue> values)
    {
        values.Clear();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var value = ((PrefKind)reader.GetInt64(1), reader.GetValue(2)) switch
            {
                (PrefKind.Int, long n) when n is >= int.MinValue and <= int.MaxValue => PrefValue.Of((int)n),
                (PrefKind.Float, long bits) when bits is >= int.MinValue and <= int.MaxValue =>
                    new PrefValue(PrefKind.Float, bits, null),
                (PrefKind.String, string text) => PrefValue.Of(text),
                _ => (PrefValue?)null,
            };
            if (value is { } v)
                values[key] = v;
            else
                Debug.LogWarning($"The preference '{key}' in {path} has a value of the wrong kind and reads as its default.");
        }
    }

    // A folder that cannot be written still lets the player's values be read, so the game shows them.
    static bool ReadOnly(string path, Dictionary<string, PrefValue> values)
    {
        if (!File.Exists(path))
            return false;
        // Read-only first, which sees the write-ahead log; a folder where SQLite cannot even make the log's
        // shared-memory file needs the file opened as unchanging, which reads the main file alone.
        foreach (var source in new[] { path, new Uri(path).AbsoluteUri + "?immutable=1" })
        {
            try
            {
                using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
                {
                    DataSource = source,
                    Mode = SqliteOpenMode.ReadOnly,
                    Pooling = false,
                }.ToString());
                connection.Open();
                Load(connection, path, values);
                return true;
            }
            catch (SqliteException)
            {
                values.Clear();
            }
        }
        return false;
    }

    static bool IsUnreadable(Exception e) =>
        e is InvalidDataException
        || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, target);
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", target + "-wal");
        File.Delete(path + "-shm");
        return target;
    }

    SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }

    void Execute(string sql) => Execute(connection, sql);

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }
}
