namespace Vellimo.Engine;

/// <summary>How the last fetch of remote configuration ended.</summary>
public enum RemoteFetchStatus
{
    /// <summary>No fetch has finished yet.</summary>
    Pending,
    Success,
    Failure,
}
