/// <summary>The desktop's analytics: every event becomes a line of <c>analytics.jsonl</c> in the data folder.</summary>
public sealed class DesktopAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLinesLog log;

    public DesktopAnalytics(string? folder = null) => log = new JsonLinesLog(System.IO.Path.Combine(folder ?? DataFolder.Path, FileName));

    public string LogPath => log.Path;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() => DependencyStatus.Available);

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
        => log.Append(name, parameters.Select(p => new KeyValuePair<string, object?>(p.Name, p.Value)));
}
