/// <summary>The vector, colour and transform operations both utility libraries (and the game's own helpers) carry, written once.</summary>
internal static class SharedVectors
{
    // Single-precision factors, as the libraries always converted.
    public const float Deg2Rad = 0.017453292f;
    /// <summary>
    /// 180/π, the inverse of Deg2Rad, so π radians comes out as about 180 degrees.
    /// </summary>
    public const float Rad2Deg = 57.29578f;

    public static Color ChangeAlpha(Color color, float a) => new(color.r, color.g, color.b, a);

    /// <summary>
    /// Only null keeps the old component; zero is written like any other number, so (3, 4) with x
    /// null and y 0 becomes (3, 0).
    /// </summary>
    public static Vector2 Change(Vector2 v, float? x, float? y) => new(x ?? v.x, y ?? v.y);

    public static Vector3 Change(Vector3 v, float? x, float? y, float? z) => new(x ?? v.x, y ?? v.y, z ?? v.z);

    public static Vector4 Change(Vector4 v, float? x, float? y, float? z, float? w) => new(x ?? v.x, y ?? v.y, z ?? v.z, w ?? v.w);

    public static Vector3 Multiply(Vector3 v, float x, float y, float z) => new(v.x * x, v.y * y, v.z * z);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateRad(Vector2 v, float angleRad)
    {
        // Both factors come from the one angle, so the length is kept up to rounding: (1, 0)
        // turned by π/2 gives about (0, 1).
        float cos = MathF.Cos(angleRad), sin = MathF.Sin(angleRad);
        return new Vector2(cos * v.x - sin * v.y, cos * v.y + sin * v.x);
    }

    public static Vector2 RotateDeg(Vector2 v, float angleDeg) => RotateRad(v, angleDeg * Deg2Rad);

    public static Vector2 CreateVector2AngleRad(float angleRad) => new(MathF.Cos(angleRad), MathF.Sin(angleRad));

    public static Vector2 CreateVector2AngleDeg(float angleDeg) => CreateVector2AngleRad(angleDeg * Deg2Rad);

    /// <summary>
    /// Atan2 takes y first and uses both signs to find the quadrant, so the result lies between −π
    /// and π: (0, 1) gives π/2 and (0, -1) gives −π/2.
    /// </summary>
    public static float GetAngleRad(Vector2 v) => MathF.Atan2(v.y, v.x);

    public static float GetAngleDeg(Vector2 v) => GetAngleRad(v) * Rad2Deg;

    /// <summary>
    /// Reads the whole position, swaps in the components that aren't null and writes it back in one
    /// assignment. Like the setters below, it returns the same transform so that calls can be
    /// chained.
    /// </summary>
    public static Transform SetPosition(Transform t, float? x, float? y, float? z)
    {
        t.position = Change(t.position, x, y, z);
        return t;
    }

    public static Transform SetLocalPosition(Transform t, float? x, float? y, float? z)
    {
        t.localPosition = Change(t.localPosition, x, y, z);
        return t;
    }

    public static Transform SetLocalScale(Transform t, float? x, float? y, float? z)
    {
        t.localScale = Change(t.localScale, x, y, z);
        return t;
    }

    public static Transform SetEulerAngles(Transform t, float? x, float? y, float? z)
    {
        t.eulerAngles = Change(t.eulerAngles, x, y, z);
        return t;
    }

    public static Transform SetLocalEulerAngles(Transform t, float? x, float? y, float? z)
    {
        t.localEulerAngles = Change(t.localEulerAngles, x, y, z);
        return t;
    }

    /// <summary>Sets the world scale: the parents' scale is read with the local scale at one, then divided out.</summary>
    public static Transform SetLossyScale(Transform t, float? x, float? y, float? z)
    {
        // Must be read before the local scale is reset, because the world scale includes it. With
        // a parent scale of 2 and a local scale of 3 this reads 6; a null component therefore ends
        // at 6 / 2 = 3, unchanged, while a requested 10 ends at 5. The parents' scale must be
        // non-zero on each axis for the division to give a finite result.
        Vector3 target = Change(t.lossyScale, x, y, z);
        t.localScale = Vector3.one;
        Vector3 parents = t.lossyScale;
        t.localScale = new Vector3(target.x / parents.x, target.y / parents.y, target.z / parents.z);
        return t;
    }
}
