namespace Vellimo.Engine;

/// <summary>The social network's SDK, as far as the game configures it.</summary>
public interface ISocialNetwork
{
    /// <summary>Limits how the network may process the player's data; an empty list sets no limit.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    /// <summary>Shares a link on the player's feed; <paramref name="done"/> gets the outcome on the main loop, if ever.</summary>
    void ShareLink(SharedLink link, Action<ShareResult> done);
}
