/*
 * Takes a player and a named account through logins, scores, data and a failed sign-in, then
 * searches the lines LogLines collected. TestService sets the minimum level to Trace, so what the
 * framework logs about these requests is searched too.
 */
namespace Vellimo.Backend.Tests;

/// <summary>The service's log, at every level, names players by id and never holds a secret they sent or were given.</summary>
public abstract class LogTests(DatabaseKind kind) : ServiceTests(kind)
{
    [Fact]
    public async Task No_token_custom_id_or_password_reaches_the_log()
    {
        const string password = "a password to keep";
        TestPlayer player = await Service.LoginAsync();
        await player.SetNameAsync("Mira_FR");
        await player.SubmitAsync("VELLIMO_LB", 12);
        await player.PageAsync("VELLIMO_LB", 0, 100);
        await player.Client.PutAsJsonAsync("/data", new { data = new { data_part1 = "1_2_3" } });
        await player.Client.GetAsync($"/players/{player.PlayerId}/data");
        var account = await (await Service.Anonymous().PostAsJsonAsync("/accounts", new { name = "mira.k", password })).Content.ReadFromJsonAsync<SignIn>();
        // The wrong password contains the right one, so the search for the right one also finds
        // this attempt if it is logged.
        await Service.Anonymous().PostAsJsonAsync("/accounts/sign-in", new { name = "mira.k", password = password + "!" });
        HttpResponseMessage tokenLogin = await Service.Anonymous().PostAsJsonAsync("/login/token", new { token = account!.Token, titleId = TestService.TitleId });
        string accountSession = (await tokenLogin.Content.ReadFromJsonAsync<Login>())!.SessionToken;

        IReadOnlyList<string> lines = Service.Logs.All;

        // An empty log would pass the checks for secrets, so this first shows that lines were
        // captured and name the player.
        Assert.Contains(lines, l => l.Contains(player.PlayerId));
        foreach (string secret in new[] { player.CustomId, player.SessionToken, account.Token, accountSession, password })
            Assert.DoesNotContain(lines, l => l.Contains(secret));
    }

    private sealed record SignIn(string Token);

    private sealed record Login(string SessionToken);
}

public sealed class LogTestsOnSqlite() : LogTests(DatabaseKind.Sqlite);

public sealed class LogTestsOnPostgres() : LogTests(DatabaseKind.Postgres);
