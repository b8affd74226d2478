namespace Vellimo.Engine;

/// <summary>Waits for seconds of game (scaled) time.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}
