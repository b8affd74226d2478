/*
 * Exercises account creation, sign-in and token login over HTTP against a running test service.
 * The helpers TokenOf and LoginAsync check for success and unwrap the answer, so the tests can
 * chain one request into the next, while refusals go through AssertRefused with a status and an
 * error code. The tests sit in an abstract class, which xUnit does not run itself; the two sealed
 * classes at the end run them once on SQLite and once on Postgres.
 */
namespace Vellimo.Backend.Tests;

/// <summary>
/// Backup accounts: a name and a password, kept as a salted slow hash, whose sign-in token the token login
/// exchanges for a session of the account's own player, apart from any custom-id player.
/// </summary>
public abstract class AccountTests(DatabaseKind kind) : ServiceTests(kind)
{
    private const string Password = "correct horse battery";

    [Fact]
    public async Task An_accounts_token_logs_in_to_the_accounts_player_on_every_device()
    {
        HttpClient device = Service.Anonymous();
        string made = await TokenOf(await device.PostAsJsonAsync("/accounts", new { name = "mira.k", password = Password }));
        // A new client and a name in capitals: sign-in has to find the account by name whatever
        // its case, without anything carried over from the client that made it.
        string signedIn = await TokenOf(await Service.Anonymous().PostAsJsonAsync("/accounts/sign-in", new { name = "MIRA.K", password = Password }));

        Login first = await LoginAsync(made);
        Login second = await LoginAsync(signedIn);
        TestPlayer leaderboardAccount = await Service.LoginAsync();

        Assert.Equal(first.PlayerId, second.PlayerId);
        Assert.NotEqual(first.PlayerId, leaderboardAccount.PlayerId);
        // Creating and signing in each issue a token of their own, and both must lead to the same
        // player.
        Assert.NotEqual(made, signedIn);
        List<string> accounts = await Service.Database.RowsAsync("backup_accounts");
        Assert.DoesNotContain(accounts, row => row.Contains(Password));
        // Neither token may appear as plain text in the stored rows, just as the password may not
        // appear in the account's row.
        Assert.DoesNotContain(await Service.Database.RowsAsync("account_tokens"), row => row.Contains(made) || row.Contains(signedIn));
    }

    /// <summary>
    /// An unknown name and a wrong password must give the same status and error, so the answer does
    /// not tell whether an account exists.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode, string> RefusedSignIns => new()
    {
        { "mira.k", "wrong password!", HttpStatusCode.Unauthorized, "WrongNameOrPassword" },
        { "nobody", Password, HttpStatusCode.Unauthorized, "WrongNameOrPassword" },
    };

    [Theory, MemberData(nameof(RefusedSignIns))]
    public async Task A_wrong_name_or_password_gets_no_token(string name, string password, HttpStatusCode status, string error)
    {
        await Service.Anonymous().PostAsJsonAsync("/accounts", new { name = "mira.k", password = Password });
        await (await Service.Anonymous().PostAsJsonAsync("/accounts/sign-in", new { name, password })).AssertRefused(status, error);
    }

    /// <summary>
    /// The first row collides with the existing mira.k although its case differs. The others break
    /// the form: a name of 2 characters, a name with a space, one of 33 characters, a password of 5
    /// characters and a missing password.
    /// </summary>
    public static TheoryData<string?, string?, HttpStatusCode, string> RefusedAccounts => new()
    {
        { "Mira.K", Password, HttpStatusCode.Conflict, "AccountNameTaken" },
        { "mi", Password, HttpStatusCode.BadRequest, "InvalidAccount" },
        { "mira k", Password, HttpStatusCode.BadRequest, "InvalidAccount" },
        { new string('m', 33), Password, HttpStatusCode.BadRequest, "InvalidAccount" },
        { "theo", "short", HttpStatusCode.BadRequest, "InvalidAccount" },
        { "theo", null, HttpStatusCode.BadRequest, "InvalidAccount" },
    };

    [Theory, MemberData(nameof(RefusedAccounts))]
    public async Task A_taken_or_malformed_account_is_not_made(string? name, string? password, HttpStatusCode status, string error)
    {
        await Service.Anonymous().PostAsJsonAsync("/accounts", new { name = "mira.k", password = Password });
        await (await Service.Anonymous().PostAsJsonAsync("/accounts", new { name, password })).AssertRefused(status, error);
        // The one row is the account made at the start of the test, so the refused request left
        // nothing behind. This relies on the test beginning with an empty table.
        Assert.Single(await Service.Database.RowsAsync("backup_accounts"));
    }

    [Fact]
    public async Task A_forged_or_expired_sign_in_token_logs_in_nobody()
    {
        string token = await TokenOf(await Service.Anonymous().PostAsJsonAsync("/accounts", new { name = "mira.k", password = Password }));
        // One second past 30 days, so a token that was valid when issued has to be refused by now.
        Service.Clock.Advance(TimeSpan.FromDays(30) + TimeSpan.FromSeconds(1));

        // The expired token, an unknown one, an empty one and a missing one must all get the same
        // refusal.
        foreach (string? tried in new[] { token, "forged", "", null })
        {
            HttpResponseMessage answer = await Service.Anonymous().PostAsJsonAsync("/login/token", new { token = tried, titleId = TestService.TitleId });
            await answer.AssertRefused(HttpStatusCode.Unauthorized, "InvalidToken");
        }
    }

    /// <summary>
    /// Uses a fresh client for each call, so the token in the body is what identifies the player.
    /// </summary>
    private async Task<Login> LoginAsync(string token)
    {
        HttpResponseMessage answer = await Service.Anonymous().PostAsJsonAsync("/login/token", new { token, titleId = TestService.TitleId });
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return (await answer.Content.ReadFromJsonAsync<Login>())!;
    }

    private static async Task<string> TokenOf(HttpResponseMessage answer)
    {
        // Checked before the body is read, so a refused request fails on its status rather than on
        // a body of another shape.
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return (await answer.Content.ReadFromJsonAsync<SignIn>())!.Token;
    }

    private sealed record SignIn(string Token);

    private sealed record Login(string PlayerId, string SessionToken);
}

public sealed class AccountTestsOnSqlite() : AccountTests(DatabaseKind.Sqlite);

public sealed class AccountTestsOnPostgres() : AccountTests(DatabaseKind.Postgres);
