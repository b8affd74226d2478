public partial class Attacher
{
    /// <summary>The joint an attacher makes.</summary>
    public enum AttachType
    {
        None = 0,
        Fixed = 1,
        Pivotable = 2,
    }
}
