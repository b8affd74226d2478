namespace Vellimo.Engine;

/// <summary>Euler angles in degrees that turn the short way round on each axis.</summary>
internal readonly struct ShortestAngleMath : ITweenMath<Vector3>
{
    public static Vector3 Add(Vector3 a, Vector3 b) => Vector3Math.Add(a, b);
    public static Vector3 Scale(Vector3 a, float s) => Vector3Math.Scale(a, s);
    public static Vector3 Difference(Vector3 from, Vector3 to)
        => new(Mathf.DeltaAngle(from.x, to.x), Mathf.DeltaAngle(from.y, to.y), Mathf.DeltaAngle(from.z, to.z));
}
