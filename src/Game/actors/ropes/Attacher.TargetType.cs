public partial class Attacher
{
    /// <summary>What an attachment designates: an object's body, or the first or last node of a rope.</summary>
    public enum TargetType
    {
        None = 0,
        Common = 1,
        RopeEnd1 = 2,
        RopeEnd2 = 3,
    }
}
