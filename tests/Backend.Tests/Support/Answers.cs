namespace Vellimo.Backend.Tests;

/// <summary>Reading the service's refusals.</summary>
public static class Answers
{
    public sealed record Refusal(string Error, string Message);

    /// <summary>Asserts the status and that the body names the error and says why.</summary>
    public static async Task<Refusal> AssertRefused(this HttpResponseMessage answer, HttpStatusCode status, string error)
    {
        Assert.Equal(status, answer.StatusCode);
        var refusal = (await answer.Content.ReadFromJsonAsync<Refusal>())!;
        Assert.Equal(error, refusal.Error);
        Assert.False(string.IsNullOrWhiteSpace(refusal.Message));
        return refusal;
    }
}
