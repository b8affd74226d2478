namespace Vellimo.Game.Tests.Services;

/// <summary>Records every analytics event; its start-up check answers what the test sets.</summary>
sealed class FakeAnalytics : IAnalyticsService
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;
    public bool Throws { get; set; }
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() => Status);

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (Throws) throw new InvalidOperationException("the analytics service is down");
        Events.Add((name, parameters));
    }

    /// <summary>The parameters of the only event of that name.</summary>
    public AnalyticsParameter[] Single(string name) => Assert.Single(Events, e => e.Name == name).Parameters;
}
