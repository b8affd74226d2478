/*
 * Forwards vector, angle and transform helpers to SharedVectors, so a change to the arithmetic
 * belongs there. Vectors and colours are value types: the caller's own copy stays as it was and
 * only the returned one differs. The setters take a Transform, a reference type, and act on the
 * caller's object itself.
 */
namespace Corvane.Utility;

public static partial class Util
{
    public static Color ChangeAlpha(Color color, float a) => SharedVectors.ChangeAlpha(color, a);

    /// <summary>The vector with each given component replaced.</summary>
    public static Vector2 Change(Vector2 v, float? x = null, float? y = null) => SharedVectors.Change(v, x, y);

    /// <summary>
    /// Null means "not given" while 0 is a real value: (1, 2, 3) with only z: 0 passed becomes (1,
    /// 2, 0).
    /// </summary>
    public static Vector3 Change(Vector3 v, float? x = null, float? y = null, float? z = null) => SharedVectors.Change(v, x, y, z);

    public static Vector4 Change(Vector4 v, float? x = null, float? y = null, float? z = null, float? w = null) => SharedVectors.Change(v, x, y, z, w);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateRad(Vector2 v, float angleRad) => SharedVectors.RotateRad(v, angleRad);

    /// <summary>
    /// Takes degrees, so 90 here matches π/2 in RotateRad.
    /// </summary>
    public static Vector2 RotateDeg(Vector2 v, float angleDeg) => SharedVectors.RotateDeg(v, angleDeg);

    public static Vector2 CreateVector2AngleRad(float angleRad) => SharedVectors.CreateVector2AngleRad(angleRad);

    public static Vector2 CreateVector2AngleDeg(float angleDeg) => SharedVectors.CreateVector2AngleDeg(angleDeg);

    public static float GetAngleRad(Vector2 v) => SharedVectors.GetAngleRad(v);

    public static float GetAngleDeg(Vector2 v) => SharedVectors.GetAngleDeg(v);

    public static Transform SetPosition(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetPosition(t, x, y, z);

    /// <summary>
    /// Relative to the parent, unlike SetPosition, which works in world space; the two agree for an
    /// object without a parent.
    /// </summary>
    public static Transform SetLocalPosition(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLocalPosition(t, x, y, z);

    /// <summary>
    /// Relative to the parent's scale: under a parent scaled by 2, a local 3 shows as 6 in the
    /// world, the figure SetLossyScale would take.
    /// </summary>
    public static Transform SetLocalScale(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLocalScale(t, x, y, z);

    public static Transform SetEulerAngles(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetEulerAngles(t, x, y, z);

    public static Transform SetLocalEulerAngles(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLocalEulerAngles(t, x, y, z);

    /// <summary>Sets the world scale's given components, dividing out the parents' scale.</summary>
    public static Transform SetLossyScale(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLossyScale(t, x, y, z);
}
