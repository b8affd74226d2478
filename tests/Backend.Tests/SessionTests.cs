/*
 * Checks how sessions are issued, stored and ended, and how custom ids map to players. Time passes
 * only through Service.Clock, so expiry is reached by advancing it, without waiting. Some tests
 * read the tables directly through RowsAsync, to see what is stored and not only what the service
 * answers. SecretHashOf repeats the service's hashing, so the two must change together.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Vellimo.Backend.Tests;

/// <summary>Logins and sessions: who a request is from is decided by the server, from a token it issued and has not let expire.</summary>
public abstract class SessionTests(DatabaseKind kind) : ServiceTests(kind)
{
    /// <summary>
    /// A new route that needs a session belongs in this list, or its check goes untested.
    /// </summary>
    public static TheoryData<string, string> PlayerRequests => new()
    {
        { "GET", "/profile" },
        { "PUT", "/profile/display-name" },
        { "POST", "/statistics" },
        { "GET", "/leaderboards/VELLIMO_LB" },
        { "PUT", "/data" },
        { "GET", "/players/0123456789ABCDEF/data" },
    };

    [Theory, MemberData(nameof(PlayerRequests))]
    public async Task Every_player_request_needs_a_live_session(string method, string path)
    {
        TestPlayer expiring = await Service.LoginAsync();
        // One second past the 24-hour life, so the token is a real one that has run out.
        Service.Clock.Advance(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1));
        string forged = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));

        // No header, an empty token, a random one, the hash as the database holds it, and the
        // expired token itself must all be refused alike.
        foreach (string? token in new[] { null, "", forged, SecretHashOf(expiring.SessionToken), expiring.SessionToken })
        {
            // A request message cannot be sent twice, so each token gets a new one. The empty JSON
            // object must still lead to 401, so the session is judged before the body.
            var request = new HttpRequestMessage(new HttpMethod(method), path) { Content = JsonContent.Create(new { }) };
            if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            HttpResponseMessage answer = await Service.Anonymous().SendAsync(request);
            await answer.AssertRefused(HttpStatusCode.Unauthorized, "NotLoggedIn");
        }
    }

    [Fact]
    public async Task A_session_holds_until_it_expires()
    {
        TestPlayer player = await Service.LoginAsync();
        Service.Clock.Advance(TimeSpan.FromHours(23));
        Assert.Equal(HttpStatusCode.OK, (await player.Client.GetAsync("/profile")).StatusCode);
        // 23 + 1 hours is exactly 24, and the session is already over at that moment. The request
        // at 23 hours did not extend it.
        Service.Clock.Advance(TimeSpan.FromHours(1));
        await (await player.Client.GetAsync("/profile")).AssertRefused(HttpStatusCode.Unauthorized, "NotLoggedIn");
    }

    [Fact]
    public async Task The_session_token_is_random_long_and_kept_only_as_its_hash()
    {
        TestPlayer first = await Service.LoginAsync();
        TestPlayer again = await Service.LoginAsync(first.CustomId);

        Assert.NotEqual(first.SessionToken, again.SessionToken);
        foreach (string token in new[] { first.SessionToken, again.SessionToken })
            Assert.True(Convert.FromBase64String(Padded(token)).Length >= 16, "a session token carries at least 128 random bits");
        List<string> sessions = await Service.Database.RowsAsync("sessions");
        // A second login adds a session and leaves the first one's row in place.
        Assert.Equal(2, sessions.Count);
        Assert.DoesNotContain(sessions, row => row.Contains(first.SessionToken) || row.Contains(again.SessionToken));
        // The absence check alone would pass if nothing useful were stored; finding the hash shows
        // what is kept instead.
        Assert.Contains(sessions, row => row.Contains(SecretHashOf(first.SessionToken)));
    }

    [Fact]
    public async Task A_custom_id_makes_its_account_once_and_is_not_kept_in_the_clear()
    {
        TestPlayer first = await Service.LoginAsync();
        TestPlayer again = await Service.LoginAsync(first.CustomId);
        TestPlayer other = await Service.LoginAsync();

        Assert.True(first.NewlyCreated);
        Assert.False(again.NewlyCreated);
        Assert.Equal(first.PlayerId, again.PlayerId);
        Assert.NotEqual(first.PlayerId, other.PlayerId);
        Assert.DoesNotContain(await Service.Database.RowsAsync("players"), row => row.Contains(first.CustomId) || row.Contains(other.CustomId));
    }

    [Fact]
    public async Task The_player_of_a_request_is_the_sessions_own()
    {
        TestPlayer mira = await Service.LoginAsync();
        TestPlayer theo = await Service.LoginAsync();

        Assert.Equal(HttpStatusCode.OK, (await mira.SetNameAsync("Mira_FR")).StatusCode);

        var miraProfile = await mira.Client.GetFromJsonAsync<Profile>("/profile");
        var theoProfile = await theo.Client.GetFromJsonAsync<Profile>("/profile");
        Assert.Equal(new Profile(mira.PlayerId, "Mira_FR"), miraProfile);
        // A player who has set no name has an empty one, not null.
        Assert.Equal(new Profile(theo.PlayerId, ""), theoProfile);
    }

    /// <summary>
    /// The title must be the service's own, and the custom id must be present, not empty and
    /// shorter than 101 characters.
    /// </summary>
    public static TheoryData<string?, string?, string> BadLogins => new()
    {
        { "a-custom-id", "another-title", "UnknownTitle" },
        { "a-custom-id", null, "UnknownTitle" },
        { "", TestService.TitleId, "InvalidCustomId" },
        { null, TestService.TitleId, "InvalidCustomId" },
        { new string('x', 101), TestService.TitleId, "InvalidCustomId" },
    };

    [Theory, MemberData(nameof(BadLogins))]
    public async Task A_login_with_a_wrong_title_or_custom_id_is_refused(string? customId, string? titleId, string error)
    {
        HttpResponseMessage answer = await Service.Anonymous().PostAsJsonAsync("/login/custom-id", new { customId, titleId });
        await answer.AssertRefused(HttpStatusCode.BadRequest, error);
        // A refused login must not leave a player behind.
        Assert.Empty(await Service.Database.RowsAsync("players"));
    }

    /// <summary>
    /// Lower-case hex of SHA-256 over the token's text, not over the bytes it decodes to.
    /// </summary>
    private static string SecretHashOf(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// Turns URL-safe Base64 into the standard form that Convert accepts. A 43-character token gets
    /// one "="; at 44 the outer remainder turns 4 into 0, so none is added.
    /// </summary>
    private static string Padded(string base64Url)
    {
        string s = base64Url.Replace('-', '+').Replace('_', '/');
        return s + new string('=', (4 - s.Length % 4) % 4);
    }

    private sealed record Profile(string PlayerId, string DisplayName);
}

public sealed class SessionTestsOnSqlite() : SessionTests(DatabaseKind.Sqlite);

public sealed class SessionTestsOnPostgres() : SessionTests(DatabaseKind.Postgres);
