/*
 * Stands in for an advert unit by counting the calls made to it and leaving every outcome to the
 * test. Load and Show raise no event; the test calls FinishLoad, FailLoad, Open, Earn, Close,
 * FailShow or Pay to play the network's part.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>A scripted advert unit: it records what the wrapper asks and raises the events the test scripts.</summary>
sealed class FakeAdUnit(AdFormat format, string unitId) : IAdUnit
{
    public AdFormat Format { get; } = format;
    public string UnitId { get; } = unitId;
    public bool IsLoaded { get; set; }
    public int LoadRequests { get; private set; }
    public int Shows { get; private set; }
    public bool Visible { get; private set; }
    public bool Destroyed { get; private set; }
    public Dictionary<string, string> Options { get; } = [];

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action<string>? ShowFailed;
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action<AdRevenue>? Paid;

    public void Load() => LoadRequests++;

    public void Show()
    {
        Shows++;
        // A banner is on screen as soon as it is shown, while a full-screen advert waits for the
        // test to call Open.
        if (Format == AdFormat.Banner) Visible = true;
    }

    public void Hide() => Visible = false;
    public void SetOption(string key, string value) => Options[key] = value;
    /// <summary>
    /// Just marks the unit, which can still raise events; FakeAdNetwork.Unit skips marked units.
    /// </summary>
    public void Destroy() => Destroyed = true;

    public void FinishLoad()
    {
        // Set before the event, so a handler that reads IsLoaded sees the new state.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void FailLoad(string error = "No fill")
    {
        IsLoaded = false;
        LoadFailed?.Invoke(error);
    }

    /// <summary>The full-screen advert opens (what it loaded is used up).</summary>
    public void Open()
    {
        IsLoaded = false;
        Opened?.Invoke();
    }

    public void Earn() => RewardEarned?.Invoke();
    public void Close() => Closed?.Invoke();
    public void FailShow(string error = "not ready") => ShowFailed?.Invoke(error);
    public void Pay(AdRevenue revenue) => Paid?.Invoke(revenue);
}
