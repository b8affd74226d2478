using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>
/// The timing and orders commands: the shipped levels played headless from content/, one level per process,
/// several processes at once. Each level's report lists what did not end as it should and ends with a count;
/// the exit code is 1 when anything did.
/// </summary>
static class LevelPlays
{
    public static int Run(string command, string[] args)
    {
        int jobs = Environment.ProcessorCount;
        int? sample = null;
        var names = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--jobs": jobs = Whole(args, ++i); break;
                case "--sample" when command == "orders": sample = Whole(args, ++i); break;
                default: names.Add(args[i]); break;
            }
        }
        ShippedLevel[] levels = Named(names);

        if (levels.Length > 1 && jobs > 1)
        {
            string[] options = sample is int k ? ["--sample", k.ToString(System.Globalization.CultureInfo.InvariantCulture)] : [];
            return TrialPool.Run(command, options, levels.Select(l => l.Name).ToArray(), jobs) ? 0 : 1;
        }
        return PlayHere(command, levels, sample) ? 0 : 1;
    }

    /// <summary>Plays the levels in this process.</summary>
    private static bool PlayHere(string command, IEnumerable<ShippedLevel> levels, int? sample) => Headless(report =>
    {
        bool passed = true;
        foreach (ShippedLevel level in levels)
        {
            (List<string> wrong, int played) = command == "timing" ? TimingCheck.Run(level) : MoveOrders.Run(level, sample);
            foreach (string line in wrong) report.WriteLine("  " + line);
            report.WriteLine(command == "timing"
                ? $"{level.Name}: {played} timed plays, {wrong.Count} not ending as recorded"
                : $"{level.Name}: {MoveOrders.Moves(level).Count} moves, {played} plays of their orders, {wrong.Count} left undecided");
            passed &= wrong.Count == 0;
        }
        return passed;
    });

    /// <summary>
    /// Runs <paramref name="play"/> over the source tree's content with a data folder of its own, handing it the
    /// report's writer; the game's own log (the stage has no panels to show) is kept out of the report.
    /// </summary>
    public static bool Headless(Func<TextWriter, bool> play)
    {
        TextWriter report = Console.Out, errors = Console.Error;
        Console.SetOut(TextWriter.Null);
        Console.SetError(TextWriter.Null);
        string data = Directory.CreateTempSubdirectory("vellimo-levelkit-").FullName;
        DataFolder.Configure(data);
        // The source tree's content, which the kit writes: a copy beside the binaries may be older.
        AssetCatalog.Configure(ContentFolder.Find());
        try
        {
            return play(report);
        }
        finally
        {
            report.Flush();
            Console.SetError(errors);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The shipped levels of <paramref name="names"/>, every one when none is named.</summary>
    public static ShippedLevel[] Named(IReadOnlyCollection<string> names)
    {
        string[] unknown = names.Where(n => !ShippedLevels.Played.Any(l => l.Name == n)).ToArray();
        if (unknown.Length > 0) throw new ArgumentException($"no shipped level is named {string.Join(", ", unknown)}");
        return names.Count == 0 ? ShippedLevels.Played.ToArray() : names.Select(n => ShippedLevels.Played.Single(l => l.Name == n)).ToArray();
    }

    private static int Whole(string[] args, int at)
        => at < args.Length && int.TryParse(args[at], out int n) && n > 0 ? n : throw new ArgumentException($"{args[at - 1]} needs a positive whole number");
}
