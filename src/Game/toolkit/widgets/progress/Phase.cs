namespace Corvane.UniUI;

/// <summary>The phase a change of a bar is published in: applied at once (Do) or after the delayed bar (Did).</summary>
public enum Phase
{
    Do = 0,
    Did = 1,
}
