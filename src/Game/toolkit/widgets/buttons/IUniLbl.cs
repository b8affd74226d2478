namespace Corvane.UniUI;

/// <summary>A control with a label.</summary>
public interface IUniLbl
{
    Text? Text { get; }
}
