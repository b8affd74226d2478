namespace Vellimo.Game.Tests.Services;

sealed class FakeSocialNetwork : ISocialNetwork
{
    public List<IReadOnlyList<string>> DataProcessingOptions { get; } = [];

    /// <summary>The shares asked for, with their completions, answered by the test.</summary>
    public List<(SharedLink Link, Action<ShareResult> Done)> Shares { get; } = [];

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => DataProcessingOptions.Add(options);

    public void ShareLink(SharedLink link, Action<ShareResult> done) => Shares.Add((link, done));
}
