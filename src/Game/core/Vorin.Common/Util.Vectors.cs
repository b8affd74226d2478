/*
 * Colour, vector, matrix and transform helpers that read and combine values component by
 * component. Clamping, flattening, rounding, the matrix readers and the 2D products are computed
 * here, while the other calls hand their arguments unchanged to SharedVectors, so a change to
 * their arithmetic belongs there. Division is built on Multiply with reciprocals, and the 2D
 * vector overloads end in the two-factor Multiply. The helpers here hold no state and need no
 * order of calls.
 */
namespace Vorin.Common;

public static partial class Util
{
    public static Color ChangeAlpha(Color color, float a) => SharedVectors.ChangeAlpha(color, a);

    /// <summary>The vector with each given component replaced.</summary>
    public static Vector2 Change(Vector2 v, float? x = null, float? y = null) => SharedVectors.Change(v, x, y);

    /// <summary>
    /// An omitted component is passed as null, which is distinct from 0: Change(v, y: 0f) passes 0
    /// for y and null for x and z.
    /// </summary>
    public static Vector3 Change(Vector3 v, float? x = null, float? y = null, float? z = null) => SharedVectors.Change(v, x, y, z);

    public static Vector4 Change(Vector4 v, float? x = null, float? y = null, float? z = null, float? w = null) => SharedVectors.Change(v, x, y, z, w);

    /// <summary>The translation: x, y, z of column 3.</summary>
    public static Vector3 Position(Matrix4x4 m) => new(m.m03, m.m13, m.m23);

    /// <summary>The lengths of columns 0, 1 and 2, each over all four rows.</summary>
    public static Vector3 Scale(Matrix4x4 m) => new(
        MathF.Sqrt(m.m00 * m.m00 + m.m10 * m.m10 + m.m20 * m.m20 + m.m30 * m.m30),
        MathF.Sqrt(m.m01 * m.m01 + m.m11 * m.m11 + m.m21 * m.m21 + m.m31 * m.m31),
        MathF.Sqrt(m.m02 * m.m02 + m.m12 * m.m12 + m.m22 * m.m22 + m.m32 * m.m32));

    /// <summary>Zero under the engine's vector equality (squared length below 1e-10).</summary>
    public static bool IsZero(Vector3 v) => v == Vector3.zero;

    /// <summary>
    /// Each axis is limited on its own, so the direction can change: (5, -2, 0.5) between zero and
    /// one becomes (1, 0, 0.5). Each min component should not exceed its max.
    /// </summary>
    public static Vector3 Clamp(Vector3 v, Vector3 min, Vector3 max)
        => new(Mathf.Clamp(v.x, min.x, max.x), Mathf.Clamp(v.y, min.y, max.y), Mathf.Clamp(v.z, min.z, max.z));

    public static Vector2 Clamp(Vector2 v, Vector2 min, Vector2 max)
        => new(Mathf.Clamp(v.x, min.x, max.x), Mathf.Clamp(v.y, min.y, max.y));

    /// <summary>
    /// Drops the height without rescaling, so the length can shrink: (3, 4, 0) of length 5 becomes
    /// (3, 0, 0) of length 3.
    /// </summary>
    public static Vector3 Flat(Vector3 v) => new(v.x, 0f, v.z);

    public static Vector3 Multiply(Vector3 v, float x, float y, float z) => SharedVectors.Multiply(v, x, y, z);

    public static Vector2 Multiply(Vector2 v, float x, float y) => new(v.x * x, v.y * y);

    public static Vector3 Multiply(Vector3 v, Vector3 other) => SharedVectors.Multiply(v, other.x, other.y, other.z);

    public static Vector2 Multiply(Vector2 v, Vector2 other) => Multiply(v, other.x, other.y);

    /// <summary>The product with other's componentwise reciprocals.</summary>
    public static Vector3 Divide(Vector3 v, Vector3 other) => Multiply(v, 1f / other.x, 1f / other.y, 1f / other.z);

    /// <summary>
    /// A zero component in other does not throw: its reciprocal is infinite, so that axis becomes
    /// an infinity, or not-a-number when v is 0 there too.
    /// </summary>
    public static Vector2 Divide(Vector2 v, Vector2 other) => Multiply(v, 1f / other.x, 1f / other.y);

    /// <summary>Halves round to the even neighbour.</summary>
    public static Vector3Int Rounded(Vector3 v) => new(Mathf.RoundToInt(v.x), Mathf.RoundToInt(v.y), Mathf.RoundToInt(v.z));

    /// <summary>
    /// Ties go to the even integer on each axis: (0.5, 1.5) becomes (0, 2), and 2.5 also becomes 2.
    /// </summary>
    public static Vector2Int Rounded(Vector2 v) => new(Mathf.RoundToInt(v.x), Mathf.RoundToInt(v.y));

    /// <summary>
    /// Rounds towards negative infinity, unlike an int cast, which truncates towards zero: -0.5
    /// becomes -1, so cells keep an even width across the origin.
    /// </summary>
    public static Vector3Int Floored(Vector3 v) => new(Mathf.FloorToInt(v.x), Mathf.FloorToInt(v.y), Mathf.FloorToInt(v.z));

    public static Vector2Int Floored(Vector2 v) => new(Mathf.FloorToInt(v.x), Mathf.FloorToInt(v.y));

    /// <summary>
    /// Rounds towards positive infinity: 0.2 becomes 1 and -0.5 becomes 0, while whole values stay
    /// as they are.
    /// </summary>
    public static Vector3Int Ceiled(Vector3 v) => new(Mathf.CeilToInt(v.x), Mathf.CeilToInt(v.y), Mathf.CeilToInt(v.z));

    public static Vector2Int Ceiled(Vector2 v) => new(Mathf.CeilToInt(v.x), Mathf.CeilToInt(v.y));

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateRad(Vector2 v, float angleRad) => SharedVectors.RotateRad(v, angleRad);

    /// <summary>
    /// The angle is passed on in degrees, with no conversion here.
    /// </summary>
    public static Vector2 RotateDeg(Vector2 v, float angleDeg) => SharedVectors.RotateDeg(v, angleDeg);

    public static Vector2 CreateVector2AngleRad(float angleRad) => SharedVectors.CreateVector2AngleRad(angleRad);

    public static Vector2 CreateVector2AngleDeg(float angleDeg) => SharedVectors.CreateVector2AngleDeg(angleDeg);

    public static float GetAngleRad(Vector2 v) => SharedVectors.GetAngleRad(v);

    public static float GetAngleDeg(Vector2 v) => SharedVectors.GetAngleDeg(v);

    /// <summary>
    /// Leave an axis out to pass null for it; an explicit 0 is a real coordinate.
    /// </summary>
    public static Transform SetPosition(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetPosition(t, x, y, z);

    public static Transform SetLocalPosition(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLocalPosition(t, x, y, z);

    public static Transform SetLocalScale(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLocalScale(t, x, y, z);

    public static Transform SetEulerAngles(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetEulerAngles(t, x, y, z);

    public static Transform SetLocalEulerAngles(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLocalEulerAngles(t, x, y, z);

    /// <summary>Sets the world scale's given components, dividing out the parents' scale.</summary>
    public static Transform SetLossyScale(Transform t, float? x = null, float? y = null, float? z = null) => SharedVectors.SetLossyScale(t, x, y, z);
}
