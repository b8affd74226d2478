namespace Vellimo.Engine;

/// <summary>Why the last fetch of remote configuration failed.</summary>
public enum RemoteFetchFailure
{
    None,
    /// <summary>Too many fetches: the service refuses more until <see cref="RemoteFetchInfo.ThrottledEndTime"/>.</summary>
    Throttled,
    Error,
}
