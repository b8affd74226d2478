namespace Vellimo.Engine;

public enum AdFormat
{
    /// <summary>A strip at the bottom of the screen, shown over the game.</summary>
    Banner,
    /// <summary>A full-screen advert between two moments of play.</summary>
    Interstitial,
    /// <summary>A full-screen video that earns the player a reward when watched to the end.</summary>
    Rewarded,
}
