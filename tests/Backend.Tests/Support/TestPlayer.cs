/*
 * Wraps the calls that tests make as one player, so that they need not repeat routes and JSON
 * shapes.
 */
namespace Vellimo.Backend.Tests;

/// <summary>A logged-in player: a client that sends the session token, and what the login answered.</summary>
public sealed record TestPlayer(HttpClient Client, string PlayerId, string SessionToken, string CustomId, bool NewlyCreated)
{
    /// <summary>
    /// Returns the raw answer, so a test can expect success or a refusal.
    /// </summary>
    public Task<HttpResponseMessage> SetNameAsync(string displayName) =>
        Client.PutAsJsonAsync("/profile/display-name", new { displayName });

    /// <summary>
    /// Takes a long so that tests can send values beyond the 32-bit range.
    /// </summary>
    public Task<HttpResponseMessage> SubmitAsync(string statistic, long value) =>
        Client.PostAsJsonAsync("/statistics", new { statistics = new[] { new { name = statistic, value } } });

    /// <summary>
    /// Asserts success itself, so it only suits pages that should be served.
    /// </summary>
    public async Task<List<Row>> PageAsync(string statistic, int start, int count)
    {
        HttpResponseMessage answer = await Client.GetAsync($"/leaderboards/{statistic}?start={start}&count={count}");
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return (await answer.Content.ReadFromJsonAsync<Page>())!.Rows;
    }

    public sealed record Row(int Position, int StatValue, string DisplayName, string PlayerId);

    private sealed record Page(List<Row> Rows);
}
