namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A tap on a pin at a moment of play, in seconds from the start; with <see cref="To"/>, a swipe from there to
/// it over <see cref="Frames"/> frames, which cuts the ropes it crosses.
/// </summary>
sealed record Move(float At, Vector2 Tap)
{
    public Vector2? To { get; init; }
    public int Frames { get; init; } = 8;
}
