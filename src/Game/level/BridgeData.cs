/// <summary>
/// The cross-scene holder: placed in the launcher scene with its <see cref="Singleton{T}.dontDestroy"/> flag
/// set, it keeps what one scene leaves for the next.
/// </summary>
public partial class BridgeData : Singleton<BridgeData>
{
    /// <summary>Player names barred from the leaderboards, from remote configuration.</summary>
    public List<string> BannedUsers = new();

    /// <summary>The cross-promotion entries, from remote configuration, in the order they are offered.</summary>
    public List<CrossAdsMediation> crossAdsMediations = new();
}
