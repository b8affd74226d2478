/*
 * Works on the database through the server's own configuration and store, but never starts the
 * app, which is why it calls MigrateAsync itself. Exit codes: 0 done, 1 unknown player, 2 missing
 * id.
 */
using Vellimo.Backend.Storage;

namespace Vellimo.Backend;

/// <summary>`--ban ID` / `--unban ID`: changes one player's ban in the configured database, then exits.</summary>
internal static class BanCommand
{
    public static async Task<int> RunAsync(string[] args, int at)
    {
        if (at + 1 >= args.Length)
        {
            Console.Error.WriteLine($"{args[at]} needs a player id");
            return 2;
        }
        bool banned = args[at] == "--ban";
        string player = args[at + 1];
        // Drops the switch and its id: "--ban p1 --urls X" leaves "--urls X" for Build.
        string[] rest = [.. args[..at], .. args[(at + 2)..]];
        await using WebApplication app = BackendApp.Build(rest);
        var store = app.Services.GetRequiredService<GameStore>();
        await store.MigrateAsync();
        if (!await store.SetBannedAsync(player, banned, CancellationToken.None))
        {
            Console.Error.WriteLine($"No player {player}");
            return 1;
        }
        Console.WriteLine(banned ? $"Player {player} is banned" : $"Player {player} is no longer banned");
        return 0;
    }
}
