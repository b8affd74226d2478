namespace Vellimo.Game.Tests.Services;

sealed class FakeSocialNetwork : ISocialNetwork
{
    public List<IReadOnlyList<string>> DataProcessingOptions { get; } = [];

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => DataProcessingOptions.Add(options);
}
