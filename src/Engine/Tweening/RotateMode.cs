namespace Vellimo.Engine;

/// <summary>How a rotation tween gets from the current angles to the end angles.</summary>
public enum RotateMode
{
    /// <summary>The short way on each axis (never more than half a turn).</summary>
    Fast,
    /// <summary>Through every degree between the two angle values: -1800 turns five times.</summary>
    FastBeyond360,
}
