using System.Collections.Concurrent;
using System.Data.Common;
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Vellimo.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Npgsql;

namespace Vellimo.Bench.Online;

/// <summary>
/// A load test of the online service on 127.0.0.1: a board of many players, then simulated players that log
/// in and, until the time is up, submit a score and read a 100-row page, over and over, pausing between
/// requests as a player does. Prints requests a second and the p50 and p99 latency of each kind of request.
/// Bounded in players and in time (at most 300 s); it stops by itself. On PostgreSQL it makes a database of
/// its own on the given server and drops it at the end.
/// Run by hand: `dotnet run -c Release --project bench -- backend-load [sqlite | postgres:CONNECTION-STRING]
/// [--players N] [--seconds N] [--board N] [--think-ms N]`.
/// </summary>
public static class BackendLoad
{
    private const string Statistic = "VELLIMO_LB";

    public static async Task<int> RunAsync(string[] args)
    {
        string database = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : "sqlite";
        if (database != "sqlite" && !database.StartsWith("postgres:", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("the database is sqlite or postgres:CONNECTION-STRING");
            return 2;
        }
        int players = Option(args, "--players", 1000);
        int seconds = Math.Min(Option(args, "--seconds", 30), 300);
        int board = Option(args, "--board", 100_000);
        int thinkMs = Option(args, "--think-ms", 1000);
        string folder = Directory.CreateTempSubdirectory("vellimo-load-").FullName;
        string scratch = "vellimo_load_" + Guid.NewGuid().ToString("N");
        string? server = database.StartsWith("postgres:", StringComparison.Ordinal) ? database["postgres:".Length..] : null;
        string setting = server is null
            ? "sqlite:" + Path.Combine(folder, "backend.db")
            : "postgres:" + new NpgsqlConnectionStringBuilder(server) { Database = scratch };
        // On PostgreSQL the test makes a database of its own and drops it afterwards.
        if (server is not null) await ExecuteAsync(server, $"CREATE DATABASE {scratch}");
        try
        {
            await using WebApplication app = BackendApp.Build(
                ["--urls", "http://127.0.0.1:0", "--database", setting,
                 // Every simulated player shares the one loopback address.
                 "--Backend:AddressRequestsPerMinute", "100000000", "--Backend:SessionRequestsPerMinute", "100000"],
                b => b.Logging.ClearProviders());
            await app.StartAsync();
            var root = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
            Console.WriteLine($"{database.Split(':')[0]}: seeding {board} players on the board...");
            await SeedAsync(setting, board);
            Console.WriteLine($"{players} players for {seconds} s against {root}, each pausing about {thinkMs} ms between requests");
            Result result = await DriveAsync(root, players, TimeSpan.FromSeconds(seconds), thinkMs);
            result.Print();
            await app.StopAsync();
            return 0;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            NpgsqlConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
            if (server is not null) await ExecuteAsync(server, $"DROP DATABASE IF EXISTS {scratch} WITH (FORCE)");
        }
    }

    private static async Task ExecuteAsync(string connectionString, string sql)
    {
        await using var c = new NpgsqlConnection(connectionString);
        await c.OpenAsync();
        await using var command = new NpgsqlCommand(sql, c);
        await command.ExecuteNonQueryAsync();
    }

    private static int Option(string[] args, string name, int fallback)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int v) && v > 0 ? v : fallback;
    }

    /// <summary>Puts players straight into the tables, in one transaction: the board a busy service would have.</summary>
    private static async Task SeedAsync(string setting, int count)
    {
        await using DbConnection c = setting.StartsWith("sqlite:", StringComparison.Ordinal)
            ? new SqliteConnection("Data Source=" + setting["sqlite:".Length..])
            : new NpgsqlConnection(setting["postgres:".Length..]);
        await c.OpenAsync();
        await using DbTransaction t = await c.BeginTransactionAsync();
        await using DbCommand player = Command(c, t, "INSERT INTO players (player_id, custom_id_hash, display_name, name_key, created_at) VALUES (@p, @h, @d, @k, 0)", "@p", "@h", "@d", "@k");
        await using DbCommand score = Command(c, t, "INSERT INTO statistics (statistic, player_id, stat_value, reached_at) VALUES ('VELLIMO_LB', @p, @v, @at)", "@p", "@v", "@at");
        var random = new System.Random(7);
        for (int i = 0; i < count; i++)
        {
            string id = $"SEED{i:D12}";
            Set(player, id, "seed-" + id, $"Seed{i}_US", $"seed{i}");
            await player.ExecuteNonQueryAsync();
            Set(score, id, random.Next(1, 5000), (long)i);
            await score.ExecuteNonQueryAsync();
        }
        await t.CommitAsync();
        // The planner's statistics, as a server's routine maintenance would have them after such growth.
        await using DbCommand analyze = c.CreateCommand();
        analyze.CommandText = "ANALYZE";
        await analyze.ExecuteNonQueryAsync();
    }

    private static DbCommand Command(DbConnection c, DbTransaction t, string sql, params string[] names)
    {
        DbCommand command = c.CreateCommand();
        command.CommandText = sql;
        command.Transaction = t;
        foreach (string name in names)
        {
            DbParameter p = command.CreateParameter();
            p.ParameterName = name;
            command.Parameters.Add(p);
        }
        return command;
    }

    private static void Set(DbCommand command, params object[] values)
    {
        for (int i = 0; i < values.Length; i++) command.Parameters[i].Value = values[i];
    }

    private static async Task<Result> DriveAsync(Uri root, int players, TimeSpan length, int thinkMs)
    {
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = players }) { BaseAddress = root, Timeout = TimeSpan.FromSeconds(30) };
        // The first seconds, while the players arrive and log in, are not measured (logins are, all along).
        TimeSpan warmUp = TimeSpan.FromMilliseconds(Math.Min(length.TotalMilliseconds / 3, 5000));
        var result = new Result { MeasureFrom = Stopwatch.GetTimestamp() + (long)(warmUp.TotalSeconds * Stopwatch.Frequency) };
        using var stop = new CancellationTokenSource(length);
        await Task.WhenAll(Enumerable.Range(0, players).Select(i => Task.Run(() => PlayAsync(http, i, thinkMs, result, stop.Token))));
        result.Elapsed = length - warmUp;
        return result;
    }

    private static async Task PlayAsync(HttpClient http, int index, int thinkMs, Result result, CancellationToken stop)
    {
        var random = new System.Random(index);
        string? session = null;
        // Players arrive over the first seconds rather than all in one instant.
        await Task.Delay(random.Next(0, 2 * thinkMs), stop).ContinueWith(_ => { });
        while (!stop.IsCancellationRequested)
        {
            try
            {
                if (session is null)
                {
                    HttpResponseMessage login = await Timed(result, result.Logins, () => http.PostAsJsonAsync("login/custom-id", new { customId = $"load-player-{index}", titleId = "vellimo" }));
                    session = (await login.Content.ReadFromJsonAsync<Login>())!.SessionToken;
                    continue;
                }
                var submit = new HttpRequestMessage(HttpMethod.Post, "statistics")
                {
                    Content = JsonContent.Create(new { statistics = new[] { new { name = Statistic, value = random.Next(1, 5000) } } }),
                };
                submit.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
                await Timed(result, result.Submits, () => http.SendAsync(submit));
                await Think(random, thinkMs, stop);
                // As the leaderboard screen asks: the top 100, now and then a block further down as it scrolls.
                int start = random.Next(4) == 0 ? random.Next(1, 10) * 100 : 0;
                var page = new HttpRequestMessage(HttpMethod.Get, $"leaderboards/{Statistic}?start={start}&count=100");
                page.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
                await Timed(result, result.Pages, () => http.SendAsync(page));
                await Think(random, thinkMs, stop);
            }
            catch (HttpRequestException)
            {
                Interlocked.Increment(ref result.Failures);
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
            }
        }
    }

    /// <summary>A player's pause between two requests: half to one and a half times the given time.</summary>
    private static Task Think(System.Random random, int thinkMs, CancellationToken stop) =>
        Task.Delay(random.Next(thinkMs / 2, thinkMs * 3 / 2 + 1), stop);

    private static async Task<HttpResponseMessage> Timed(Result result, ConcurrentBag<double> into, Func<Task<HttpResponseMessage>> send)
    {
        long started = Stopwatch.GetTimestamp();
        HttpResponseMessage answer = await send();
        await answer.Content.LoadIntoBufferAsync();
        if (into == result.Logins || started >= result.MeasureFrom) into.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        if (!answer.IsSuccessStatusCode) throw new HttpRequestException($"{answer.StatusCode}");
        return answer;
    }

    private sealed record Login(string SessionToken);

    private sealed class Result
    {
        public readonly ConcurrentBag<double> Logins = [];
        public readonly ConcurrentBag<double> Submits = [];
        public readonly ConcurrentBag<double> Pages = [];
        public int Failures;
        public long MeasureFrom;
        public TimeSpan Elapsed;

        public void Print()
        {
            int total = Submits.Count + Pages.Count;
            Console.WriteLine($"{total} requests in the measured {Elapsed.TotalSeconds:0.0} s: {total / Elapsed.TotalSeconds:0} requests/s, {Failures} failed");
            Console.WriteLine("request          count      p50 ms     p99 ms");
            foreach ((string name, ConcurrentBag<double> times) in new[] { ("login", Logins), ("submit", Submits), ("100-row page", Pages) })
            {
                double[] sorted = [.. times.Order()];
                if (sorted.Length == 0) continue;
                Console.WriteLine($"{name,-14} {sorted.Length,7} {At(sorted, 0.50),11:0.00} {At(sorted, 0.99),10:0.00}");
            }
        }

        private static double At(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
    }
}
