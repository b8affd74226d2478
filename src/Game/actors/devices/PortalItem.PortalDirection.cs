public partial class PortalItem
{
    /// <summary>The way objects leave a portal.</summary>
    public enum PortalDirection
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }
}
