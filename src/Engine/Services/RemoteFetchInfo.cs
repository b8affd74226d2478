namespace Vellimo.Engine;

/// <summary>The state of the last fetch of remote configuration.</summary>
public readonly record struct RemoteFetchInfo(RemoteFetchStatus LastFetchStatus, RemoteFetchFailure FailureReason, DateTime ThrottledEndTime);
