public partial class LazeMirrorItem
{
    /// <summary>The mirror's kind: which way it sends a beam, by the bounce table of <see cref="LazeGunItem"/>.</summary>
    public enum PositionType
    {
        TopUp = 0,
        TopDown = 1,
        BottomUp = 2,
        BottomDown = 3,
        LeftUp = 4,
        LeftDown = 5,
        RightUp = 6,
        RightDown = 7,
        Free = 8,
    }
}
