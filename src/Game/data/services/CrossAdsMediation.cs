/// <summary>One cross-promotion entry: which promoted game to show and for how many levels.</summary>
public sealed class CrossAdsMediation
{
    /// <summary>Index in the level screen's list of promoted games.</summary>
    public int id;
    /// <summary>Levels the entry stays shown.</summary>
    public int countDisplay;

    public CrossAdsMediation(int id, int countDisplay)
    {
        this.id = id;
        this.countDisplay = countDisplay;
    }
}
