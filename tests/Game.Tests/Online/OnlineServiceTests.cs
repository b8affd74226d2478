using Vellimo.Desktop;

namespace Vellimo.Game.Tests;

/// <summary>
/// Where the program sends its online requests: an address given at start is settled at once, one in the
/// settings is read with the first request (so the start-up does not wait on reading it), and a bad address
/// fails the requests with the reason logged.
/// </summary>
public sealed class OnlineServiceTests : IDisposable
{
    public void Dispose()
    {
        BackendAddress.Current = null;
        BackendSettings.Instance = null;
    }

    [Theory]
    [InlineData("https://play.example.com/api", null, "https://play.example.com/api/")]
    [InlineData("https://play.example.com", "https://other.example.com", "https://play.example.com/")]
    [InlineData(null, "http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    public async Task The_address_given_first_is_the_one_used(string? commandLine, string? settings, string expected)
    {
        OnlineService.Start(commandLine);
        // Set after the start: a settings file is only read when a request first asks.
        BackendSettings.Instance = new BackendSettings { address = settings ?? "" };

        Assert.Equal(new Uri(expected), await BackendAddress.Current!);
    }

    [Theory]
    [InlineData("http://play.example.com", null)]
    [InlineData(null, "ftp://play.example.com")]
    public async Task A_bad_address_fails_the_requests_and_says_why(string? commandLine, string? settings)
    {
        using var log = new LogCapture();
        BackendSettings.Instance = new BackendSettings { address = settings ?? "" };

        OnlineService.Start(commandLine);

        await Assert.ThrowsAsync<ArgumentException>(() => BackendAddress.Current!);
        Assert.Contains(log.Lines, l => l.Type == LogType.Error && l.Message.StartsWith("No online service", StringComparison.Ordinal));
    }
}
