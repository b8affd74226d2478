/*
 * Runs the service's SQL for players, tokens, statistics, stored entries and backup accounts
 * through a SqlDialect, which opens connections and supplies what differs between databases. Each
 * query method opens its own connection and disposes of it, so calls share no state here but the
 * dialect. Writes hold what BeginWriteAsync returns until they are done, while plain reads skip
 * it. MigrateAsync must run before the methods that touch the tables, since it creates them.
 * Statements are built by Command, which binds their values as parameters.
 */
using System.Data.Common;

namespace Vellimo.Backend.Storage;

/// <summary>
/// Everything the service keeps, behind one small set of queries. Each query is parameterised text, the same
/// for every database; times are Unix milliseconds. Secrets (custom ids, tokens) arrive here already hashed.
/// </summary>
internal sealed class GameStore(SqlDialect dialect) : IAsyncDisposable
{
    /// <summary>Creates the schema, or brings an older one up to date, one version per transaction.</summary>
    public async Task MigrateAsync(CancellationToken cancel = default)
    {
        using IDisposable gate = await dialect.BeginWriteAsync(cancel);
        await using DbConnection c = await dialect.OpenAsync(cancel);
        // This comes before the loop because the version query needs the table; IF NOT EXISTS lets
        // later starts pass over it.
        await Execute(c, null, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", cancel);
        while (true)
        {
            await using DbTransaction t = await c.BeginTransactionAsync(cancel);
            // The dialect's lock statement, if it has one, runs before the version is read, so
            // that the decision to migrate is made under the lock.
            if (dialect.MigrationLock is { } takeLock) await Execute(c, t, takeLock, cancel);
            // An empty table counts as 0, so the version is also the index of the next migration:
            // at version 2, Migrations[2] runs and 3 is recorded.
            int version = Convert.ToInt32(await Scalar(c, t, "SELECT COALESCE(MAX(version), 0) FROM schema_version", cancel));
            // Leaving without a commit loses nothing, as this round's transaction has changed no
            // data.
            if (version >= Schema.Migrations.Count) return;
            await Execute(c, t, Schema.Migrations[version], cancel);
            // The version row commits together with the schema change, so a migration that fails
            // is rolled back without being counted and is tried again on the next run.
            await Execute(c, t, "INSERT INTO schema_version (version) VALUES (@v)", cancel, ("v", version + 1));
            await t.CommitAsync(cancel);
        }
    }

    /// <summary>
    /// Gives the highest version recorded, or 0 when there is none. The query fails if
    /// schema_version does not exist, so MigrateAsync has to come first.
    /// </summary>
    public async Task<int> SchemaVersionAsync(CancellationToken cancel = default)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        return Convert.ToInt32(await Scalar(c, null, "SELECT COALESCE(MAX(version), 0) FROM schema_version", cancel));
    }

    /// <summary>
    /// Nothing is caught here, so a failed connection or query reaches the caller as an exception
    /// and not as false.
    /// </summary>
    public async Task<bool> IsReachableAsync(CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        return Convert.ToInt32(await Scalar(c, null, "SELECT 1", cancel)) == 1;
    }

    /// <summary>The player of a custom id, made with the given new id when the custom id is new.</summary>
    public async Task<(string PlayerId, bool Created)> LoginByCustomIdAsync(string customIdHash, string newPlayerId, long now, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        int made;
        // The insert itself decides whether the custom id is new. If two first logins arrive
        // together, one makes the row and the other inserts 0 rows; a lookup beforehand could find
        // nothing for both.
        using (await dialect.BeginWriteAsync(cancel))
            made = await Execute(c, null,
                "INSERT INTO players (player_id, custom_id_hash, created_at) VALUES (@p, @h, @now) ON CONFLICT (custom_id_hash) DO NOTHING",
                cancel, ("p", newPlayerId), ("h", customIdHash), ("now", now));
        // The id is read back because, after a conflict, the row keeps the id it was first made
        // with and newPlayerId goes unused.
        string id = (string)(await Scalar(c, null, "SELECT player_id FROM players WHERE custom_id_hash = @h", cancel, ("h", customIdHash)))!;
        return (id, made == 1);
    }

    /// <summary>Keeps a session (or a sign-in token, in <paramref name="table"/>) and forgets the expired ones.</summary>
    public async Task AddTokenAsync(TokenTable table, string tokenHash, string playerId, long expiresAt, long now, CancellationToken cancel)
    {
        string name = TableOf(table);
        await using DbConnection c = await dialect.OpenAsync(cancel);
        using IDisposable gate = await dialect.BeginWriteAsync(cancel);
        // The test is the exact opposite of the one in FindTokenAsync, so only tokens that no
        // longer work are deleted: one expiring at 1000 is already dead when now is 1000. The
        // cleanup covers the tokens of all players in this table.
        await Execute(c, null, $"DELETE FROM {name} WHERE expires_at <= @now", cancel, ("now", now));
        await Execute(c, null, $"INSERT INTO {name} (token_hash, player_id, expires_at) VALUES (@t, @p, @e)", cancel,
            ("t", tokenHash), ("p", playerId), ("e", expiresAt));
    }

    /// <summary>The player of a token that has not expired, or null.</summary>
    public async Task<string?> FindTokenAsync(TokenTable table, string tokenHash, long now, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        // An unknown token and an expired one both match no row, so the caller cannot tell them
        // apart.
        return (string?)await Scalar(c, null, $"SELECT player_id FROM {TableOf(table)} WHERE token_hash = @t AND expires_at > @now", cancel,
            ("t", tokenHash), ("now", now));
    }

    /// <summary>The player's display name ("" when never set), or null for an unknown player.</summary>
    public async Task<string?> DisplayNameAsync(string playerId, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        // A reader is used because Scalar would turn a missing row and a NULL name into the same
        // null.
        await using DbCommand q = Command(c, null, "SELECT display_name FROM players WHERE player_id = @p", ("p", playerId));
        await using DbDataReader r = await q.ExecuteReaderAsync(cancel);
        if (!await r.ReadAsync(cancel)) return null;
        return r.IsDBNull(0) ? "" : r.GetString(0);
    }

    /// <summary>Sets the display name; false when another player holds the same name key.</summary>
    public async Task<bool> SetDisplayNameAsync(string playerId, string displayName, string nameKey, CancellationToken cancel)
    {
        // Only a uniqueness violation becomes false; other database errors go on to the caller. A
        // player who changes just the case of their own name updates the same row and meets no
        // conflict.
        try
        {
            await Write("UPDATE players SET display_name = @d, name_key = @k WHERE player_id = @p", cancel,
                ("d", displayName), ("k", nameKey), ("p", playerId));
            return true;
        }
        catch (DbException e) when (dialect.IsUniqueViolation(e))
        {
            return false;
        }
    }

    public async Task<bool> IsBannedAsync(string playerId, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        // An unknown player has no row and counts as not banned. The conversion accepts whichever
        // integer type the driver returns.
        return Convert.ToInt32(await Scalar(c, null, "SELECT banned FROM players WHERE player_id = @p", cancel, ("p", playerId)) ?? 0) != 0;
    }

    /// <summary>Bans or lifts the ban of a player; false for an unknown player.</summary>
    public async Task<bool> SetBannedAsync(string playerId, bool banned, CancellationToken cancel) =>
        await Write("UPDATE players SET banned = @b WHERE player_id = @p", cancel, ("b", banned ? 1 : 0), ("p", playerId)) == 1;

    /// <summary>
    /// Keeps each statistic's latest value. The time it was reached changes only with the value, so of two
    /// players on the same value the one who got there first stays ahead.
    /// </summary>
    public async Task UpdateStatisticsAsync(string playerId, IReadOnlyList<(string Name, int Value)> values, long now, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        using IDisposable gate = await dialect.BeginWriteAsync(cancel);
        // The transaction makes the batch all or nothing. Being declared after the gate, it is
        // disposed of first, so a rollback is over before the gate is released.
        await using DbTransaction t = await c.BeginTransactionAsync(cancel);
        // A stored 500 reached at 1000 and sent again at 2000 keeps 1000, while 600 sent at 2000
        // stores both 600 and 2000. A lower value replaces a higher one too. In the update,
        // "statistics" is the row as it was and "excluded" the one offered, so the order of the
        // two assignments does not matter.
        foreach ((string name, int value) in values)
            await Execute(c, t, """
                INSERT INTO statistics (statistic, player_id, stat_value, reached_at) VALUES (@s, @p, @v, @now)
                ON CONFLICT (statistic, player_id) DO UPDATE SET
                    reached_at = CASE WHEN statistics.stat_value = excluded.stat_value THEN statistics.reached_at ELSE excluded.reached_at END,
                    stat_value = excluded.stat_value
                """, cancel, ("s", name), ("p", playerId), ("v", value), ("now", now));
        await t.CommitAsync(cancel);
    }

    /// <summary>The order of the board is the order of its index, so a page is a walk along the index.</summary>
    internal const string LeaderboardQuery = """
        SELECT s.player_id, s.stat_value, p.display_name FROM statistics s JOIN players p ON p.player_id = s.player_id
        WHERE s.statistic = @s AND p.banned = 0
        ORDER BY s.stat_value DESC, s.reached_at ASC, s.player_id ASC
        LIMIT @count OFFSET @start
        """;

    /// <summary>
    /// A page of one statistic's board, best first, read along the board's index. Banned players are left
    /// out, so positions count only the players shown.
    /// </summary>
    public async Task<IReadOnlyList<LeaderboardRow>> LeaderboardAsync(string statistic, int start, int count, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        await using DbCommand q = Command(c, null, LeaderboardQuery, ("s", statistic), ("count", count), ("start", start));
        await using DbDataReader r = await q.ExecuteReaderAsync(cancel);
        var rows = new List<LeaderboardRow>(count);
        // rows.Count is read before the row is added, so with start 20 the rows get positions 20,
        // 21 and so on; the top of the board is position 0.
        while (await r.ReadAsync(cancel))
            rows.Add(new LeaderboardRow(start + rows.Count, r.GetInt32(1), r.IsDBNull(2) ? "" : r.GetString(2), r.GetString(0)));
        return rows;
    }

    /// <summary>
    /// Adds or overwrites the given entries, all with the same time, and leaves the player's other
    /// keys alone. Key names and lengths are not checked here; the endpoint does that with
    /// PlayerDataRule before calling.
    /// </summary>
    public async Task WriteDataAsync(string playerId, IReadOnlyDictionary<string, string> entries, long now, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        using IDisposable gate = await dialect.BeginWriteAsync(cancel);
        await using DbTransaction t = await c.BeginTransactionAsync(cancel);
        foreach ((string key, string value) in entries)
            await Execute(c, t, """
                INSERT INTO player_data (player_id, data_key, data_value, updated_at) VALUES (@p, @k, @v, @now)
                ON CONFLICT (player_id, data_key) DO UPDATE SET data_value = excluded.data_value, updated_at = excluded.updated_at
                """, cancel, ("p", playerId), ("k", key), ("v", value), ("now", now));
        await t.CommitAsync(cancel);
    }

    /// <summary>
    /// A player without entries and an unknown player both give an empty dictionary, not null.
    /// </summary>
    public async Task<IReadOnlyDictionary<string, DataEntry>> ReadDataAsync(string playerId, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        await using DbCommand q = Command(c, null, "SELECT data_key, data_value, updated_at FROM player_data WHERE player_id = @p", ("p", playerId));
        await using DbDataReader r = await q.ExecuteReaderAsync(cancel);
        var entries = new Dictionary<string, DataEntry>(StringComparer.Ordinal);
        while (await r.ReadAsync(cancel)) entries[r.GetString(0)] = new DataEntry(r.GetString(1), r.GetInt64(2));
        return entries;
    }

    /// <summary>Keeps a new backup account; false when its name is taken.</summary>
    public async Task<bool> CreateAccountAsync(string nameKey, string name, string passwordHash, string playerId, long now, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        using IDisposable gate = await dialect.BeginWriteAsync(cancel);
        await using DbTransaction t = await c.BeginTransactionAsync(cancel);
        try
        {
            // The account goes in before the player, so a taken name ends the method with no
            // player row made; the open transaction is rolled back as it is disposed of.
            await Execute(c, t, "INSERT INTO backup_accounts (name_key, account_name, password_hash, player_id) VALUES (@k, @n, @h, @p)", cancel,
                ("k", nameKey), ("n", name), ("h", passwordHash), ("p", playerId));
        }
        catch (DbException e) when (dialect.IsUniqueViolation(e))
        {
            return false;
        }
        // This stands outside the try, so an error here is thrown instead of being reported as a
        // taken name, and the account inserted above is rolled back with it.
        await Execute(c, t, "INSERT INTO players (player_id, created_at) VALUES (@p, @now)", cancel, ("p", playerId), ("now", now));
        await t.CommitAsync(cancel);
        return true;
    }

    /// <summary>
    /// Gives the stored hash for the caller to verify, or null when no account has the key. The key
    /// must be folded the same way as when the account was created.
    /// </summary>
    public async Task<(string PlayerId, string PasswordHash)?> FindAccountAsync(string nameKey, CancellationToken cancel)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        await using DbCommand q = Command(c, null, "SELECT player_id, password_hash FROM backup_accounts WHERE name_key = @k", ("k", nameKey));
        await using DbDataReader r = await q.ExecuteReaderAsync(cancel);
        return await r.ReadAsync(cancel) ? (r.GetString(0), r.GetString(1)) : null;
    }

    /// <summary>
    /// An unknown key changes no row, and the caller is not told, because the row count is dropped.
    /// </summary>
    public Task UpdatePasswordHashAsync(string nameKey, string passwordHash, CancellationToken cancel) =>
        Write("UPDATE backup_accounts SET password_hash = @h WHERE name_key = @k", cancel, ("h", passwordHash), ("k", nameKey));

    /// <summary>
    /// The store disposes of the dialect it was given, so nothing that outlives the store may go on
    /// using that dialect.
    /// </summary>
    public ValueTask DisposeAsync() => dialect.DisposeAsync();

    /// <summary>
    /// A table name cannot be bound as a parameter, so it is picked from these two literals. Any
    /// value but Sessions gives account_tokens, so a further TokenTable member would need its own
    /// case here.
    /// </summary>
    private static string TableOf(TokenTable table) => table == TokenTable.Sessions ? "sessions" : "account_tokens";

    /// <summary>
    /// Runs a single statement with no explicit transaction and returns the number of rows changed,
    /// from which SetBannedAsync learns whether the player exists.
    /// </summary>
    private async Task<int> Write(string sql, CancellationToken cancel, params (string Name, object Value)[] parameters)
    {
        await using DbConnection c = await dialect.OpenAsync(cancel);
        using IDisposable gate = await dialect.BeginWriteAsync(cancel);
        return await Execute(c, null, sql, cancel, parameters);
    }

    private static async Task<int> Execute(DbConnection c, DbTransaction? t, string sql, CancellationToken cancel, params (string Name, object Value)[] parameters)
    {
        await using DbCommand command = Command(c, t, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancel);
    }

    private static async Task<object?> Scalar(DbConnection c, DbTransaction? t, string sql, CancellationToken cancel, params (string Name, object Value)[] parameters)
    {
        await using DbCommand command = Command(c, t, sql, parameters);
        object? value = await command.ExecuteScalarAsync(cancel);
        return value is DBNull ? null : value;
    }

    /// <summary>
    /// The caller owns the command and must dispose of it. Parameter names are passed without the
    /// "@", and a transaction, when given, must belong to the same connection.
    /// </summary>
    private static DbCommand Command(DbConnection c, DbTransaction? t, string sql, params (string Name, object Value)[] parameters)
    {
        DbCommand command = c.CreateCommand();
        command.CommandText = sql;
        command.Transaction = t;
        foreach ((string name, object value) in parameters)
        {
            DbParameter p = command.CreateParameter();
            p.ParameterName = "@" + name;
            // Values must not be null: ADO.NET expresses an SQL NULL as DBNull.Value.
            p.Value = value;
            command.Parameters.Add(p);
        }
        return command;
    }
}
