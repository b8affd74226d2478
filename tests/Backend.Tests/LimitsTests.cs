/*
 * Sends bodies and bursts of requests sized around the service's limits and checks exactly where
 * it starts to refuse. The abstract classes hold the tests, and the sealed ones at the end only
 * pick the database. Each Settings override reaches the host before it starts, so the limits
 * already hold at the first login. Both rate tests go through SendAsync, whose list of status
 * codes shows which request was the first one held back.
 */
namespace Vellimo.Backend.Tests;

/// <summary>What a caller may send: bodies up to the cap, and so many requests a minute per session and per address.</summary>
public abstract class LimitsTests(DatabaseKind kind) : ServiceTests(kind)
{
    /// <summary>
    /// 163,840 bytes, counted over the whole JSON body and not just the text inside it.
    /// </summary>
    private const int Cap = 160 * 1024;

    /// <summary>
    /// The entry limit is raised to the body cap. The single entry is always shorter than the body
    /// around it, so only the body's size can cause a refusal.
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Settings => new Dictionary<string, string>
    {
        ["AddressRequestsPerMinute"] = "1000000", ["SessionRequestsPerMinute"] = "1000000", ["MaxDataEntryChars"] = Cap.ToString(),
    };

    /// <summary>
    /// With true the size is declared in Content-Length; with false no length is sent, so the
    /// excess shows only as the bytes arrive.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_past_the_cap_is_refused_before_it_is_read(bool saysItsLength)
    {
        TestPlayer player = await Service.LoginAsync();

        static byte[] Body(int textLength) => System.Text.Encoding.UTF8.GetBytes($$$"""{"data":{"data_part1":"{{{new string('x', textLength)}}}"}}""");
        // The JSON around an empty text takes 26 bytes. A body of Cap bytes therefore carries
        // 163,814 letters, each one byte in UTF-8.
        int framing = Body(0).Length;
        Task<HttpResponseMessage> Send(int totalBytes)
        {
            byte[] body = Body(totalBytes - framing);
            HttpContent content = saysItsLength ? new ByteArrayContent(body) : new StreamContent(new MemoryStream(body));
            content.Headers.ContentType = new("application/json");
            // StreamContent can work out the length of a seekable MemoryStream by itself; setting
            // null explicitly keeps the header out.
            if (!saysItsLength) content.Headers.ContentLength = null;
            return player.Client.PutAsync("/data", content);
        }

        // The cap is inclusive: exactly Cap bytes pass, one byte more is refused.
        Assert.Equal(HttpStatusCode.OK, (await Send(Cap)).StatusCode);
        await (await Send(Cap + 1)).AssertRefused(HttpStatusCode.RequestEntityTooLarge, "BodyTooLarge");
    }
}

/// <summary>Rate limits, each with its own small limit so the other stays out of the way.</summary>
public abstract class RateLimitTests(DatabaseKind kind, string setting) : ServiceTests(kind)
{
    protected const int Limit = 5;

    /// <summary>
    /// Only the limit named by the derived class is lowered; the other keeps TestService's
    /// 1,000,000.
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Settings => new Dictionary<string, string> { [setting] = Limit.ToString() };

    /// <summary>
    /// Awaits each request before sending the next, so the codes stand in the order the requests
    /// were made.
    /// </summary>
    protected async Task<List<HttpStatusCode>> SendAsync(IPAddress from, string? token, int count)
    {
        var codes = new List<HttpStatusCode>();
        for (int i = 0; i < count; i++) codes.Add((HttpStatusCode)(await Service.SendFrom(from, "/profile", token)).Response.StatusCode);
        return codes;
    }
}

public abstract class SessionRateLimitTests(DatabaseKind kind) : RateLimitTests(kind, "SessionRequestsPerMinute")
{
    [Fact]
    public async Task One_session_past_its_share_is_held_back_while_another_goes_on()
    {
        TestPlayer busy = await Service.LoginAsync();
        TestPlayer calm = await Service.LoginAsync();
        IPAddress shared = IPAddress.Parse("127.0.0.2");

        // Both sessions share one address, so only the session can tell them apart: of 7 requests
        // 5 pass and 2 get 429, while the calm session still gets its answer.
        List<HttpStatusCode> busyCodes = await SendAsync(shared, busy.SessionToken, Limit + 2);
        List<HttpStatusCode> calmCodes = await SendAsync(shared, calm.SessionToken, 1);

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, Limit), HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], busyCodes);
        Assert.Equal([HttpStatusCode.OK], calmCodes);
    }
}

public abstract class AddressRateLimitTests(DatabaseKind kind) : RateLimitTests(kind, "AddressRequestsPerMinute")
{
    [Fact]
    public async Task One_address_past_its_share_is_held_back_whatever_sessions_it_uses()
    {
        TestPlayer player = await Service.LoginAsync();
        IPAddress busy = IPAddress.Parse("127.0.0.2");

        // Five requests use up the address's share. The next two, without a token and with a
        // forged one, must get 429 and not 401, so the address is counted before the session is
        // checked.
        List<HttpStatusCode> codes = [.. await SendAsync(busy, player.SessionToken, Limit), .. await SendAsync(busy, null, 1), .. await SendAsync(busy, "forged", 1)];
        List<HttpStatusCode> elsewhere = await SendAsync(IPAddress.Parse("127.0.0.3"), player.SessionToken, 1);

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, Limit), HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], codes);
        Assert.Equal([HttpStatusCode.OK], elsewhere);
    }
}

public sealed class LimitsTestsOnSqlite() : LimitsTests(DatabaseKind.Sqlite);

public sealed class LimitsTestsOnPostgres() : LimitsTests(DatabaseKind.Postgres);

public sealed class SessionRateLimitTestsOnSqlite() : SessionRateLimitTests(DatabaseKind.Sqlite);

public sealed class SessionRateLimitTestsOnPostgres() : SessionRateLimitTests(DatabaseKind.Postgres);

public sealed class AddressRateLimitTestsOnSqlite() : AddressRateLimitTests(DatabaseKind.Sqlite);

public sealed class AddressRateLimitTestsOnPostgres() : AddressRateLimitTests(DatabaseKind.Postgres);
