namespace Vellimo.Engine;

/// <summary>The analytics service: a start-up check, then named events with parameters.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks, off the main thread, that the service can run here; it gates analytics, remote configuration and adverts.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
