namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A tap on a pin at a moment of play, in seconds from the start; with <see cref="To"/>, a swipe from there to
/// it over <see cref="Steps"/> physics steps, which cuts the ropes it crosses.
/// </summary>
sealed record Move(float At, Vector2 Tap)
{
    /// <summary>Physics steps a second: recorded moves are stamped in steps.</summary>
    public const float StepsPerSecond = 50f;

    public Vector2? To { get; init; }
    public int Steps { get; init; } = 7;

    /// <summary>The physics step of play the move is made at.</summary>
    public int Step => (int)MathF.Round(At * StepsPerSecond);

    /// <summary>The move as a recording holds it.</summary>
    public TouchRecord Record() => new() { step = Step, at = Tap, to = To, steps = Steps };
}
