namespace Vellimo.Engine;

/// <summary>
/// One advertising service. It starts once, then makes advert units of one format each; every event of the
/// service and its units reaches the game on the main loop.
/// </summary>
public interface IAdNetwork
{
    string Name { get; }

    bool IsInitialized { get; }

    /// <summary>
    /// Starts the service with the application's key on that network; <paramref name="onInitialized"/> runs on
    /// the main loop once it is ready.
    /// </summary>
    void Initialize(string appKey, Action onInitialized);

    /// <summary>A new unit for <paramref name="unitId"/>; it loads only when asked.</summary>
    IAdUnit CreateUnit(AdFormat format, string unitId);

    /// <summary>The application was paused or resumed; a playing advert waits while it is paused.</summary>
    void SetPaused(bool paused);
}
