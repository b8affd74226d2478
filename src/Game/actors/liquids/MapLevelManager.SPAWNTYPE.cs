public partial class MapLevelManager
{
    /// <summary>What a liquid container holds.</summary>
    public enum SPAWNTYPE
    {
        WATER = 0,
        LAVA = 1,
        STONE = 2,
        GEMS = 3,
        GAS = 4,
        IceWater = 5,
    }
}
