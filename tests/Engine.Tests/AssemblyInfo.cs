using System.Runtime.CompilerServices;

// The engine keeps process-wide state (one current host, preferences, log listeners, the asset
// catalogue), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vellimo.Engine.Tests;

static class TestDataFolder
{
    // Whatever a test logs or stores without choosing a folder lands here, not in the player's folder.
    [ModuleInitializer]
    internal static void KeepOutOfThePlayersFolder() =>
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable,
            Path.Combine(Path.GetTempPath(), $"vellimo-tests-{Environment.ProcessId}"));
}
