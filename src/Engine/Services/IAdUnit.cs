namespace Vellimo.Engine;

/// <summary>
/// One advert slot of a network. A full-screen unit shows what it loaded once, then needs another load.
/// A banner stays loaded; showing it makes it visible (once loaded) until it is hidden.
/// </summary>
public interface IAdUnit
{
    AdFormat Format { get; }
    string UnitId { get; }
    bool IsLoaded { get; }

    void Load();

    /// <summary>A full-screen unit plays its advert, or reports <see cref="ShowFailed"/> when none is loaded.</summary>
    void Show();

    void Hide();

    /// <summary>A network-specific setting of the unit, such as a banner's background colour ("background_color", "#RRGGBB").</summary>
    void SetOption(string key, string value);

    /// <summary>Hides and releases the unit; it raises no more events.</summary>
    void Destroy();

    event Action? Loaded;
    event Action<string>? LoadFailed;
    /// <summary>A full-screen advert covers the game.</summary>
    event Action? Opened;
    event Action<string>? ShowFailed;
    /// <summary>The player watched a rewarded advert to the end.</summary>
    event Action? RewardEarned;
    /// <summary>The full-screen advert went away.</summary>
    event Action? Closed;
    /// <summary>An impression earned money.</summary>
    event Action<AdRevenue>? Paid;
}
