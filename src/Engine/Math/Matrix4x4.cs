/*
 * Builds, combines, applies and inverts transforms made of a 3x3 linear part and a translation.
 * The bottom row is taken to be 0, 0, 0, 1: multiplication and inversion write it without reading
 * their inputs, and applying a matrix does no perspective divide. A matrix with another bottom row
 * would give wrong results here.
 */
namespace Vellimo.Engine;

/// <summary>A column-vector affine matrix (translation in the fourth column).</summary>
public struct Matrix4x4
{
    /// <summary>
    /// The first digit is the row, the second the column, so m03, m13 and m23 hold the translation.
    /// </summary>
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static Matrix4x4 identity => new() { m00 = 1f, m11 = 1f, m22 = 1f, m33 = 1f };

    /// <summary>
    /// Scales first, then rotates, then translates, so each rotation column is multiplied by one
    /// scale component. With no rotation, scale 2 and translation (5, 0, 0), the point (1, 0, 0)
    /// lands on (7, 0, 0). q must be of unit length, as it is not normalised here.
    /// </summary>
    public static Matrix4x4 TRS(Vector3 t, Quaternion q, Vector3 s)
    {
        float x2 = q.x * 2f, y2 = q.y * 2f, z2 = q.z * 2f;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2, xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        return new Matrix4x4
        {
            m00 = (1f - (yy + zz)) * s.x, m01 = (xy - wz) * s.y, m02 = (xz + wy) * s.z, m03 = t.x,
            m10 = (xy + wz) * s.x, m11 = (1f - (xx + zz)) * s.y, m12 = (yz - wx) * s.z, m13 = t.y,
            m20 = (xz - wy) * s.x, m21 = (yz + wx) * s.y, m22 = (1f - (xx + yy)) * s.z, m23 = t.z,
            m33 = 1f,
        };
    }

    public readonly Vector3 MultiplyPoint(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    /// <summary>
    /// Leaves out the translation, for directions and offsets; scale still changes their length.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    /// <summary>
    /// The product applies b first, then a, so a parent's matrix goes on the left of its child's.
    /// </summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b) => new()
    {
        m00 = a.m00 * b.m00 + a.m01 * b.m10 + a.m02 * b.m20,
        m01 = a.m00 * b.m01 + a.m01 * b.m11 + a.m02 * b.m21,
        m02 = a.m00 * b.m02 + a.m01 * b.m12 + a.m02 * b.m22,
        m03 = a.m00 * b.m03 + a.m01 * b.m13 + a.m02 * b.m23 + a.m03,
        m10 = a.m10 * b.m00 + a.m11 * b.m10 + a.m12 * b.m20,
        m11 = a.m10 * b.m01 + a.m11 * b.m11 + a.m12 * b.m21,
        m12 = a.m10 * b.m02 + a.m11 * b.m12 + a.m12 * b.m22,
        m13 = a.m10 * b.m03 + a.m11 * b.m13 + a.m12 * b.m23 + a.m13,
        m20 = a.m20 * b.m00 + a.m21 * b.m10 + a.m22 * b.m20,
        m21 = a.m20 * b.m01 + a.m21 * b.m11 + a.m22 * b.m21,
        m22 = a.m20 * b.m02 + a.m21 * b.m12 + a.m22 * b.m22,
        m23 = a.m20 * b.m03 + a.m21 * b.m13 + a.m22 * b.m23 + a.m23,
        m33 = 1f,
    };

    /// <summary>Inverse of an affine matrix; a singular one (scale 0) inverts to zero.</summary>
    public readonly Matrix4x4 inverse
    {
        get
        {
            float det = m00 * (m11 * m22 - m12 * m21) - m01 * (m10 * m22 - m12 * m20) + m02 * (m10 * m21 - m11 * m20);
            // Avoids dividing by a near-zero determinant. It shrinks with the cube of a uniform
            // scale, so 0.00005 (about 1.25E-13) already counts as singular. The result is zero
            // throughout, m33 included, and sends every point to the origin.
            if (MathF.Abs(det) < 1E-12f) return default;
            float id = 1f / det;
            var r = new Matrix4x4
            {
                m00 = (m11 * m22 - m12 * m21) * id,
                m01 = (m02 * m21 - m01 * m22) * id,
                m02 = (m01 * m12 - m02 * m11) * id,
                m10 = (m12 * m20 - m10 * m22) * id,
                m11 = (m00 * m22 - m02 * m20) * id,
                m12 = (m02 * m10 - m00 * m12) * id,
                m20 = (m10 * m21 - m11 * m20) * id,
                m21 = (m01 * m20 - m00 * m21) * id,
                m22 = (m00 * m11 - m01 * m10) * id,
                m33 = 1f,
            };
            // The inverse translation is the old one passed through the inverted 3x3 part and
            // negated, so that part must be filled in first. For scale 2 and translation 6, m00 is
            // 0.5 and m03 is -3, which takes 8 back to 1.
            r.m03 = -(r.m00 * m03 + r.m01 * m13 + r.m02 * m23);
            r.m13 = -(r.m10 * m03 + r.m11 * m13 + r.m12 * m23);
            r.m23 = -(r.m20 * m03 + r.m21 * m13 + r.m22 * m23);
            return r;
        }
    }
}
