using System.Data.Common;
using System.Text.RegularExpressions;
using Npgsql;

namespace Vellimo.Backend.Storage;

/// <summary>A PostgreSQL database, or one that speaks its protocol, reached through a pooled data source.</summary>
internal sealed class PostgresDialect(string connectionString) : SqlDialect
{
    /// <summary>
    /// Connections one service keeps open at most, unless its connection string says: well under the server's
    /// usual limit of 100, so a burst of requests queues for a connection instead of being turned away.
    /// </summary>
    private const int DefaultPoolSize = 40;

    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(WithPoolSize(connectionString));

    private static string WithPoolSize(string connectionString) =>
        Regex.IsMatch(connectionString, @"max(imum)?\s*pool\s*size", RegexOptions.IgnoreCase)
            ? connectionString
            : new NpgsqlConnectionStringBuilder(connectionString) { MaxPoolSize = DefaultPoolSize }.ToString();

    public override string MigrationLock => "SELECT pg_advisory_xact_lock(7352019)";

    public override async ValueTask<DbConnection> OpenAsync(CancellationToken cancel) => await source.OpenConnectionAsync(cancel);

    public override bool IsUniqueViolation(DbException e) => e is PostgresException { SqlState: PostgresErrorCodes.UniqueViolation };

    public override ValueTask DisposeAsync() => source.DisposeAsync();
}
