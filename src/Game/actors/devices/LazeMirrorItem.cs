/// <summary>
/// A mirror that bends laser beams. Its glass carries the "Mirror" tag; the beam leaves it in a direction set
/// by its kind, the gun's angle, its y scale and the angle of the stick it may sit on, not by reflection.
/// </summary>
public partial class LazeMirrorItem : BaseItem
{
    /// <summary>The tag of a mirror's glass.</summary>
    public const string Tag = "Mirror";

    public PositionType positionType;
    /// <summary>The handle and the glass: a bounce off this mirror passes through both.</summary>
    public Collider2D? handCollider;
    public Collider2D? mirrorCollider;
    /// <summary>The stick the mirror sits on; its angle turns the bounce.</summary>
    public DynamicStick? dynamicStick;

    /// <summary>The z angle of the stick, in degrees; 0 without one.</summary>
    public float StickAngle => dynamicStick.IsAlive() ? dynamicStick.transform.eulerAngles.z : 0f;
}
