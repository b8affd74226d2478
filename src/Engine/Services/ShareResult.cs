namespace Vellimo.Engine;

/// <summary>How a share ended: cancelled by the player, failed with an error, or (neither) posted.</summary>
public sealed record ShareResult(bool Cancelled, string? Error)
{
    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);
}
