public partial class LazeGunItem
{
    /// <summary>Where the gun is mounted; an authoring note only.</summary>
    public enum PositionType
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
        Free = 4,
    }
}
