/*
 * Restarts the service over a database already in use, then compares the schema version and the
 * player's data with what was there before. Each host start runs the migrations, so a restart is
 * also a repeated migration. The health check is tried on a running service.
 */
namespace Vellimo.Backend.Tests;

/// <summary>The service makes its schema on a new database and keeps everything across restarts, at the latest version.</summary>
public abstract class MigrationTests(DatabaseKind kind) : ServiceTests(kind)
{
    [Fact]
    public async Task A_restart_finds_the_schema_up_to_date_and_the_players_kept()
    {
        TestPlayer player = await Service.LoginAsync();
        await player.SetNameAsync("Mira_FR");
        await player.SubmitAsync("VELLIMO_LB", 7);

        await Service.RestartAsync();
        await Service.RestartAsync();

        Assert.Equal(Schema.Migrations.Count, await Service.Store.SchemaVersionAsync());
        // One row for each migration, in order: three migrations would give "1", "2", "3". A
        // migration recorded twice would add a row and fail here.
        Assert.Equal(Enumerable.Range(1, Schema.Migrations.Count).Select(v => v.ToString()), await Service.Database.RowsAsync("schema_version"));
        TestPlayer again = await Service.LoginAsync(player.CustomId);
        // The same id with NewlyCreated false shows that the custom id found its old account.
        Assert.Equal((player.PlayerId, false), (again.PlayerId, again.NewlyCreated));
        TestPlayer.Row row = Assert.Single(await again.PageAsync("VELLIMO_LB", 0, 100));
        Assert.Equal(("Mira_FR", 7), (row.DisplayName, row.StatValue));
    }

    [Fact]
    public async Task The_health_check_answers_while_the_database_does()
    {
        HttpResponseMessage answer = await Service.Anonymous().GetAsync("/health");
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Contains("\"ok\"", await answer.Content.ReadAsStringAsync());
    }
}

public sealed class MigrationTestsOnSqlite() : MigrationTests(DatabaseKind.Sqlite);

public sealed class MigrationTestsOnPostgres() : MigrationTests(DatabaseKind.Postgres);
