/*
 * Writes backup entries through PUT /data and reads them back through ReadAsync, which asks for a
 * player's data by id. The writer is known only by the session, while the reader names a player in
 * the path, so the refusal of other ids is tested on reads. Refused writes are followed by a read
 * that must come back empty.
 */
namespace Vellimo.Backend.Tests;

/// <summary>Per-player data: the four backup entries, each bounded, read and written by their own player only.</summary>
public abstract class PlayerDataTests(DatabaseKind kind) : ServiceTests(kind)
{
    /// <summary>
    /// 32,768 characters for one entry. This class overrides no settings, so the number must match
    /// the limit the service uses by default.
    /// </summary>
    private const int MaxChars = 32 * 1024;

    [Fact]
    public async Task A_player_reads_back_what_they_wrote_and_a_new_player_has_nothing()
    {
        TestPlayer player = await Service.LoginAsync();
        Assert.Empty((await ReadAsync(player, player.PlayerId)).Data);

        var entries = new Dictionary<string, string>
        {
            ["data_part1"] = "3_12_450", ["data_part2"] = "", ["data_part3"] = new string('h', MaxChars), ["data_part4"] = "0_1",
        };
        Assert.Equal(HttpStatusCode.OK, (await player.Client.PutAsJsonAsync("/data", new { data = entries })).StatusCode);
        // Sends one entry only. The other three must survive, so a write merges by key and does
        // not replace the whole set.
        Assert.Equal(HttpStatusCode.OK, (await player.Client.PutAsJsonAsync("/data", new { data = new { data_part1 = "4_13_460" } })).StatusCode);

        DataRead read = await ReadAsync(player, player.PlayerId);
        // The empty data_part2 is listed too: an empty string is a stored value, not a deletion.
        Assert.Equal(["data_part1", "data_part2", "data_part3", "data_part4"], read.Data.Keys.Order());
        Assert.Equal("4_13_460", read.Data["data_part1"].Value);
        Assert.Equal(entries["data_part3"], read.Data["data_part3"].Value);
        // The clock moves only when a test advances it, so the time can be compared exactly.
        Assert.Equal(Service.Clock.GetUtcNow(), read.Data["data_part4"].LastUpdated);
    }

    [Fact]
    public async Task Another_players_data_is_forbidden_whoever_asks()
    {
        TestPlayer owner = await Service.LoginAsync();
        TestPlayer other = await Service.LoginAsync();
        await owner.Client.PutAsJsonAsync("/data", new { data = new { data_part1 = "secret progress" } });

        // The owner's id, the same id in lower case and a made-up id all get the same refusal, so
        // the answer does not tell whether a player exists.
        foreach (string id in new[] { owner.PlayerId, owner.PlayerId.ToLowerInvariant(), "FFFFFFFFFFFFFFFF" })
        {
            HttpResponseMessage answer = await other.Client.GetAsync($"/players/{id}/data");
            Answers.Refusal refusal = await answer.AssertRefused(HttpStatusCode.Forbidden, "NotYourData");
            Assert.DoesNotContain("secret", refusal.Message);
        }
        Assert.Empty((await ReadAsync(other, other.PlayerId)).Data);
    }

    /// <summary>
    /// Covers unknown names, a name in the wrong case, a null value, and missing or empty data. The
    /// long case puts a good data_part2 before a data_part1 of 32,769 characters, so the good entry
    /// must not be kept when its neighbour is refused.
    /// </summary>
    public static TheoryData<string> RefusedWrites => new()
    {
        """{"data":{"data_part5":"x"}}""",
        """{"data":{"custom_id":"x"}}""",
        """{"data":{"DATA_PART1":"x"}}""",
        """{"data":{"data_part1":null}}""",
        $$$"""{"data":{"data_part2":"ok","data_part1":"{{{new string('x', MaxChars + 1)}}}"}}""",
        """{"data":{}}""",
        """{"data":null}""",
    };

    [Theory, MemberData(nameof(RefusedWrites))]
    public async Task Only_the_backup_entries_within_their_size_are_kept(string body)
    {
        TestPlayer player = await Service.LoginAsync();
        // The body is sent as raw text, so nulls and odd names reach the service just as written.
        var content = new StringContent(body, System.Text.Encoding.UTF8, "application/json");

        await (await player.Client.PutAsync("/data", content)).AssertRefused(HttpStatusCode.BadRequest, "InvalidData");

        Assert.Empty((await ReadAsync(player, player.PlayerId)).Data);
    }

    private static async Task<DataRead> ReadAsync(TestPlayer reader, string playerId)
    {
        HttpResponseMessage answer = await reader.Client.GetAsync($"/players/{playerId}/data");
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return (await answer.Content.ReadFromJsonAsync<DataRead>())!;
    }

    private sealed record DataRecord(string Value, DateTimeOffset LastUpdated);

    private sealed record DataRead(Dictionary<string, DataRecord> Data);
}

public sealed class PlayerDataTestsOnSqlite() : PlayerDataTests(DatabaseKind.Sqlite);

public sealed class PlayerDataTestsOnPostgres() : PlayerDataTests(DatabaseKind.Postgres);
