namespace Corvane.UniUI;

/// <summary>
/// Which way a bar grows. Left-to-right and down-to-up bars start empty (at the minimum), the other two
/// full (at the maximum); up-to-down and down-to-up bars are vertical.
/// </summary>
public enum BarDirections
{
    LeftToRight = 0,
    RightToLeft = 1,
    UpToDown = 2,
    DownToUp = 3,
}
