using System.Runtime.CompilerServices;

// The engine and the game keep process-wide state (one current host, preferences, log listeners,
// loaded assets, the game's statics), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vellimo.Game.Tests;

static class TestDataFolder
{
    // Whatever a test logs or stores without choosing a folder lands here, not in the player's folder.
    [ModuleInitializer]
    internal static void KeepOutOfThePlayersFolder() =>
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable,
            Path.Combine(Path.GetTempPath(), $"vellimo-game-tests-{Environment.ProcessId}"));
}
