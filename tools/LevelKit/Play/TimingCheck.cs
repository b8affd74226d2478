using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>
/// A level's recorded plays under a player's timing: its solution must win and its mistake lose at 30, 60 and
/// 144 frames a second, with every move made up to 0.3 s earlier or later (each move alone at 60 frames a
/// second, all of them together at each rate), each play decided within <see cref="Trial.Settle"/> seconds of its last move.
/// </summary>
static class TimingCheck
{
    public static readonly float[] FrameRates = [30f, 60f, 144f];

    /// <summary>0.3 s in physics steps.</summary>
    public const int Shift = 15;

    /// <summary>The trials of <paramref name="recorded"/> ("solution" or "mistake").</summary>
    public static IEnumerable<Trial> Trials(string recorded, IReadOnlyList<TouchRecord> moves)
    {
        foreach (float rate in FrameRates)
        {
            yield return new Trial($"{recorded} as recorded", rate, moves);
            yield return new Trial($"{recorded} all 0.3 s early", rate, Shifted(moves, _ => -Shift));
            yield return new Trial($"{recorded} all 0.3 s late", rate, Shifted(moves, _ => Shift));
        }
        for (int i = 0; i < moves.Count; i++)
            foreach (int by in new[] { -Shift, Shift })
            {
                int moved = i;
                yield return new Trial($"{recorded} move {i + 1} 0.3 s {(by < 0 ? "early" : "late")}", 60f,
                    Shifted(moves, j => j == moved ? by : 0));
            }
    }

    /// <summary>The trials of <paramref name="level"/> that did not end as they should, described; and how many were played.</summary>
    public static (List<string> failures, int played) Run(ShippedLevel level)
    {
        LevelRecording recording = LevelRecording.Of(level.Name) ?? throw new InvalidOperationException($"{level.Name} has no recording");
        var failures = new List<string>();
        int played = 0;
        foreach ((string recorded, TouchRecord[] moves, bool win) in new[] { ("solution", recording.solution, true), ("mistake", recording.mistake, false) })
            foreach (Trial trial in Trials(recorded, moves))
            {
                played++;
                using var attempt = new LevelTrial(level, trial.FrameRate).Play(trial.Moves, trial.Seconds);
                if (win ? !attempt.Won : !attempt.Lost) failures.Add($"{level.Name} {trial}: {attempt.Describe()}");
            }
        return (failures, played);
    }

    private static TouchRecord[] Shifted(IReadOnlyList<TouchRecord> moves, Func<int, int> by)
        => moves.Select((m, i) => new TouchRecord { step = Math.Max(0, m.step + by(i)), at = m.at, to = m.to, steps = m.steps }).ToArray();
}
