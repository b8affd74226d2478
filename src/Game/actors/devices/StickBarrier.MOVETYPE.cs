public partial class StickBarrier
{
    /// <summary>Which way a pin slides when pulled; a FREE pin travels between its two positions instead.</summary>
    public enum MOVETYPE
    {
        RIGHT = 0,
        LEFT = 1,
        UP = 2,
        DOWN = 3,
        FREE = 4,
    }
}
