namespace Corvane.UniUI;

/// <summary>A control's stored pivot; kept and exposed for screens, nothing in the widgets acts on it.</summary>
public enum EPivot
{
    UpperLeft = 1,
    UpperCenter = 2,
    UpperRight = 3,
    MiddleLeft = 4,
    MiddleCenter = 5,
    MiddleRight = 6,
    LowerLeft = 7,
    LowerCenter = 8,
    LowerRight = 9,
}
