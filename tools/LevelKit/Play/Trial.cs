using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>One way to play a level: its moves as a recorded finger makes them, and the frame rate it is played at.</summary>
sealed record Trial(string Name, float FrameRate, IReadOnlyList<TouchRecord> Moves)
{
    /// <summary>How long after its last move a level must have ended, in seconds.</summary>
    public const float Settle = 20f;

    /// <summary>Play lasts until <see cref="Settle"/> seconds after the last move has been made.</summary>
    public float Seconds => (Moves.Count == 0 ? 0 : Moves.Max(m => m.step + (m.to is null ? 1 : m.steps))) / Move.StepsPerSecond + Settle;

    public override string ToString() => $"{Name} at {FrameRate:0} fps";
}
