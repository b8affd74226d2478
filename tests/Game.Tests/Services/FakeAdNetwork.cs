namespace Vellimo.Game.Tests.Services;

/// <summary>A scripted advert network: it starts when the test says so and hands out scripted units.</summary>
sealed class FakeAdNetwork(string name) : IAdNetwork
{
    Action? onInitialized;

    public string Name { get; } = name;
    public bool IsInitialized { get; private set; }
    public int InitializeCalls { get; private set; }
    public string? AppKey { get; private set; }
    public bool? Paused { get; private set; }
    public List<FakeAdUnit> Units { get; } = [];

    public void Initialize(string appKey, Action initialized)
    {
        InitializeCalls++;
        AppKey = appKey;
        onInitialized = initialized;
    }

    /// <summary>The service reports it has started.</summary>
    public void FinishInitialize()
    {
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public IAdUnit CreateUnit(AdFormat format, string unitId)
    {
        var unit = new FakeAdUnit(format, unitId);
        Units.Add(unit);
        return unit;
    }

    public void SetPaused(bool paused) => Paused = paused;

    /// <summary>The live unit of a format made last.</summary>
    public FakeAdUnit Unit(AdFormat format) => Units.Last(u => u.Format == format && !u.Destroyed);
}
