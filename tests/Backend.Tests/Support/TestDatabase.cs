using Npgsql;

namespace Vellimo.Backend.Tests;

/// <summary>
/// A fresh, empty database for one service under test: a SQLite file in a temporary folder, or a new
/// database on the PostgreSQL server named by VELLIMO_TEST_POSTGRES. Without that server the PostgreSQL
/// tests fail: a missing database is a broken test run, not a reason to skip.
/// </summary>
public abstract class TestDatabase : IAsyncDisposable
{
    public const string PostgresVariable = "VELLIMO_TEST_POSTGRES";

    /// <summary>The service's database setting, "sqlite:PATH" or "postgres:CONNECTION-STRING".</summary>
    public abstract string Setting { get; }

    public abstract ValueTask DisposeAsync();

    /// <summary>Every row of a table, each as its cells' text joined by " | ": what someone holding a copy of the database would read.</summary>
    public async Task<List<string>> RowsAsync(string table)
    {
        await using System.Data.Common.DbConnection c = Connect();
        await c.OpenAsync();
        await using System.Data.Common.DbCommand q = c.CreateCommand();
        q.CommandText = $"SELECT * FROM {table}";
        await using System.Data.Common.DbDataReader r = await q.ExecuteReaderAsync();
        var rows = new List<string>();
        while (await r.ReadAsync())
            rows.Add(string.Join(" | ", Enumerable.Range(0, r.FieldCount).Select(i => Convert.ToString(r.GetValue(i)))));
        return rows;
    }

    protected abstract System.Data.Common.DbConnection Connect();

    public static async Task<TestDatabase> CreateAsync(DatabaseKind kind) =>
        kind == DatabaseKind.Sqlite ? new Sqlite() : await Postgres.CreateAsync();

    private sealed class Sqlite : TestDatabase
    {
        private readonly string folder = Directory.CreateTempSubdirectory("vellimo-backend-").FullName;

        public override string Setting => "sqlite:" + Path.Combine(folder, "backend.db");

        protected override System.Data.Common.DbConnection Connect() => new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Setting["sqlite:".Length..]);

        public override ValueTask DisposeAsync()
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
            return ValueTask.CompletedTask;
        }
    }

    private sealed class Postgres : TestDatabase
    {
        private readonly string admin;
        private readonly string name;

        private Postgres(string admin, string name)
        {
            this.admin = admin;
            this.name = name;
        }

        public override string Setting => "postgres:" + new NpgsqlConnectionStringBuilder(admin) { Database = name };

        public static async Task<Postgres> CreateAsync()
        {
            string? admin = Environment.GetEnvironmentVariable(PostgresVariable);
            Assert.False(string.IsNullOrEmpty(admin), $"{PostgresVariable} names no PostgreSQL server: ./test.sh starts one for these tests");
            string name = "vellimo_test_" + Guid.NewGuid().ToString("N");
            await Run(admin!, $"CREATE DATABASE {name}");
            return new Postgres(admin!, name);
        }

        protected override System.Data.Common.DbConnection Connect() => new NpgsqlConnection(Setting["postgres:".Length..]);

        public override async ValueTask DisposeAsync()
        {
            NpgsqlConnection.ClearAllPools();
            await Run(admin, $"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
        }

        private static async Task Run(string connectionString, string sql)
        {
            await using var c = new NpgsqlConnection(connectionString);
            await c.OpenAsync();
            await using var command = new NpgsqlCommand(sql, c);
            await command.ExecuteNonQueryAsync();
        }
    }
}
