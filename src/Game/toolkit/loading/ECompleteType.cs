namespace Corvane.Loading;

/// <summary>How the loading screen ends once everything is done.</summary>
public enum ECompleteType
{
    /// <summary>The new scene comes in at once.</summary>
    Instant = 0,
    /// <summary>A prompt asks for a tap first.</summary>
    AnyKey = 1,
}
