public partial class RopeMaker
{
    /// <summary>How an end node of a rope is held to the world.</summary>
    public enum FixEndType
    {
        Free = 0,
        Fixed = 1,
        Pivotable = 2,
    }
}
