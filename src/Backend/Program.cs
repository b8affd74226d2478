using Vellimo.Backend;

/// <summary>
/// Runs the service on its own: `--database sqlite:PATH|postgres:CONNECTION-STRING --urls URL`.
/// `--ban PLAYER-ID` or `--unban PLAYER-ID` changes a ban in the database and exits.
/// </summary>
public sealed class Program
{
    public static async Task<int> Main(string[] args)
    {
        int ban = Array.FindIndex(args, a => a is "--ban" or "--unban");
        if (ban >= 0) return await BanCommand.RunAsync(args, ban);
        await BackendApp.Build(args).RunAsync();
        return 0;
    }
}
