namespace Vellimo.Engine;

/// <summary>The social network's SDK, as far as the game configures it.</summary>
public interface ISocialNetwork
{
    /// <summary>Limits how the network may process the player's data; an empty list sets no limit.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);
}
