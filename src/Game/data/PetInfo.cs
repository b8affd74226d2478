/// <summary>One pet of the pet table: its hatch need and its weights in the egg-shard draw.</summary>
public struct PetInfo
{
    public int id;
    public string name;
    public int numberShardBreak;
    public int rateCollect;
    /// <summary>
    /// While this pet's egg is the target, entry k is the shard count from which pet k leaves the draw
    /// and hands its weight to this egg; -1 means no cap.
    /// </summary>
    public List<int> maximumNumberCollects;
}
