namespace Corvane.Loading;

/// <summary>Where the loading screen's progress comes from.</summary>
public enum ELoadingType
{
    /// <summary>The scene load's own progress.</summary>
    Async = 0,
    /// <summary>A simulated climb that holds near the end until the work is done.</summary>
    Fake = 1,
}
