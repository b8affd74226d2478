namespace Corvane.UniTween;

/// <summary>A pausable clock on the unscaled real time, for motions that run while the game is frozen.</summary>
public sealed class PausableUnscaledScheduler : PausableScheduler
{
    public PausableUnscaledScheduler() : base(unscaled: true) { }
}
