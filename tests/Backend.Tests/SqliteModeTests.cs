using Microsoft.Data.Sqlite;

namespace Vellimo.Backend.Tests;

/// <summary>The SQLite file is in write-ahead-log mode, so leaderboard reads never wait for a writer.</summary>
public sealed class SqliteModeTests
{
    [Fact]
    public async Task The_database_file_keeps_its_write_ahead_log_mode()
    {
        await using TestService service = await TestService.StartAsync(DatabaseKind.Sqlite);
        await service.LoginAsync();
        await service.RestartAsync();
        await service.LoginAsync();

        await using var c = new SqliteConnection("Data Source=" + service.Database.Setting["sqlite:".Length..]);
        await c.OpenAsync();
        await using SqliteCommand q = c.CreateCommand();
        q.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", (string?)await q.ExecuteScalarAsync());
    }
}
