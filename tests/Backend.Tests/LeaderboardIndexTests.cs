/*
 * Asks SQLite how it would run the store's own leaderboard query and checks the plan's text, so a
 * change to the query or the index that brings back a sort fails here.
 */
using Microsoft.Data.Sqlite;

namespace Vellimo.Backend.Tests;

/// <summary>A page is read along the board's index: the database neither scans every player nor sorts them.</summary>
public sealed class LeaderboardIndexTests
{
    [Fact]
    public async Task A_page_walks_the_board_index_without_sorting()
    {
        await using TestService service = await TestService.StartAsync(DatabaseKind.Sqlite);
        // The setting is the word sqlite, a colon and then the data source, so the prefix is cut
        // off.
        await using var c = new SqliteConnection("Data Source=" + service.Database.Setting["sqlite:".Length..]);
        await c.OpenAsync();
        await using SqliteCommand q = c.CreateCommand();
        q.CommandText = "EXPLAIN QUERY PLAN " + GameStore.LeaderboardQuery;
        q.Parameters.AddWithValue("@s", "VELLIMO_LB");
        q.Parameters.AddWithValue("@count", 100);
        q.Parameters.AddWithValue("@start", 0);
        var plan = new List<string>();
        // Column 3 of EXPLAIN QUERY PLAN holds the readable description of a step.
        await using (SqliteDataReader r = await q.ExecuteReaderAsync())
            while (await r.ReadAsync()) plan.Add(r.GetString(3));

        Assert.Contains(plan, step => step.Contains("USING INDEX statistics_board") || step.Contains("USING COVERING INDEX statistics_board"));
        // SQLite reports a temporary B-tree when it has to sort rows itself.
        Assert.DoesNotContain(plan, step => step.Contains("TEMP B-TREE"));
    }
}
