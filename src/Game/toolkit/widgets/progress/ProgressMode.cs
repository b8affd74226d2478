namespace Corvane.UniUI;

/// <summary>How a bar shows its ratio: scaling the bar, filling its image, or sliding it in.</summary>
public enum ProgressMode
{
    LocalScale = 0,
    FillAmount = 1,
    Position = 2,
}
