using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>
/// Every order of a level's moves (each distinct tap and swipe of its recordings, and a tap on each pin of its
/// map that they miss), made one after another from half a second in, quickly or slowly, and then every tap once
/// more, as a player taps again a pin that slid back: each order must end in a win or a loss within
/// <see cref="Trial.Settle"/> seconds of its last move, or the level can leave a player stuck.
/// </summary>
static class MoveOrders
{
    /// <summary>How far apart a player makes the moves, in seconds.</summary>
    public static readonly (string name, float gap)[] Paces = [("quick", 0.5f), ("slow", 3f)];

    private const float FirstMove = 0.5f;

    /// <summary>The moves of <paramref name="level"/>, each made at step 0.</summary>
    public static List<TouchRecord> Moves(ShippedLevel level)
    {
        LevelRecording recording = LevelRecording.Of(level.Name) ?? throw new InvalidOperationException($"{level.Name} has no recording");
        var moves = new List<TouchRecord>();
        foreach (TouchRecord m in recording.solution.Concat(recording.mistake))
            if (!moves.Any(k => Same(k.at, m.at) && (k.to is { } a ? m.to is { } b && Same(a, b) : m.to is null)))
                moves.Add(new TouchRecord { at = m.at, to = m.to, steps = m.steps });
        using var trial = new LevelTrial(level);
        foreach (StickBarrier pin in trial.Stage.Map!.GetComponentsInChildren<StickBarrier>())
        {
            Collider2D? body = pin.GetComponent<Collider2D>();
            if (body is null || moves.Any(m => m.to is null && body.OverlapPoint(m.at))) continue;
            moves.Add(new TouchRecord { at = pin.transform.position });
        }
        return moves;
    }

    /// <summary>
    /// The orders of <paramref name="level"/> at each pace; with <paramref name="sample"/>, only that many orders,
    /// spread evenly over all of them and always with the last (every move in reverse).
    /// </summary>
    public static IEnumerable<Trial> Trials(ShippedLevel level, int? sample = null)
    {
        List<TouchRecord> moves = Moves(level);
        List<int[]> orders = Permutations(moves.Count).ToList();
        IEnumerable<int[]> chosen = sample is int k && k < orders.Count
            ? Enumerable.Range(0, k).Select(i => orders[(int)((long)(orders.Count - 1) * i / Math.Max(1, k - 1))])
            : orders;
        foreach (int[] order in chosen)
            foreach ((string pace, float gap) in Paces)
            {
                int[] again = order.Where(m => moves[m].to is null).ToArray();
                TouchRecord[] made = order.Concat(again).Select((m, i) => new TouchRecord
                {
                    step = (int)MathF.Round((FirstMove + i * gap) * Move.StepsPerSecond), at = moves[m].at, to = moves[m].to, steps = moves[m].steps,
                }).ToArray();
                yield return new Trial($"{pace} [{string.Join(", ", order.Select(m => Describe(moves[m])))}]", 60f, made);
            }
    }

    /// <summary>The trials of <paramref name="level"/> that neither won nor lost, described; and how many were played.</summary>
    public static (List<string> softLocks, int played) Run(ShippedLevel level, int? sample)
    {
        var softLocks = new List<string>();
        int played = 0;
        foreach (Trial trial in Trials(level, sample).ToList())
        {
            played++;
            using var attempt = new LevelTrial(level, trial.FrameRate).Play(trial.Moves, trial.Seconds);
            if (!attempt.Stage.ResultReported) softLocks.Add($"{level.Name} {trial.Name}: {attempt.Describe()}");
        }
        return (softLocks, played);
    }

    private static string Describe(TouchRecord m) => m.to is { } to ? $"swipe {Point(m.at)}-{Point(to)}" : $"tap {Point(m.at)}";

    private static string Point(Vector2 p) => FormattableString.Invariant($"({p.x:0.##} {p.y:0.##})");

    private static bool Same(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;

    private static IEnumerable<int[]> Permutations(int n)
    {
        if (n == 0)
        {
            yield return [];
            yield break;
        }
        foreach (int[] rest in Permutations(n - 1))
            for (int at = 0; at <= rest.Length; at++)
                yield return [.. rest[..at], n - 1, .. rest[at..]];
    }
}
