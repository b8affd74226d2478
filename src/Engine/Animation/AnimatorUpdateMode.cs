namespace Vellimo.Engine;

/// <summary>The clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Normal,
    /// <summary>Real time: interface motions that play while the game is paused.</summary>
    UnscaledTime,
}
