namespace Vellimo.Engine;

/// <summary>How a looping tween starts each cycle after the first.</summary>
public enum LoopType
{
    /// <summary>From the start value again.</summary>
    Restart,
    /// <summary>Back and forth: every second cycle plays in reverse.</summary>
    Yoyo,
    /// <summary>From where the last cycle ended, moving as far again.</summary>
    Incremental,
}
