public partial class LiquidUnit
{
    /// <summary>Whether a particle is still liquid or has turned to stone, and which stone.</summary>
    public enum EStoneState
    {
        None = 0,
        IceStone = 1,
        Stone = 2,
    }
}
