/*
 * Turns outlines in local space into the convex fixtures the physics library takes. Edits store a
 * path and call Rebuild; AddShapes hands each stored path to AddOutline, which transforms it,
 * drops near-duplicate points, fixes the winding and partitions it if needed. Arrays are cloned on
 * the way in and out, so changing one outside has no effect until it is set again.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Vellimo.Engine;

/// <summary>
/// One or more closed outlines in local space. Each becomes one convex fixture when it can, otherwise it is
/// cut into convex parts; an outline that crosses itself is skipped with a warning.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private List<Vector2[]> paths = new() { Pentagon() };

    /// <summary>The first outline.</summary>
    public Vector2[] points
    {
        get => paths.Count > 0 ? (Vector2[])paths[0].Clone() : Array.Empty<Vector2>();
        set => SetPath(0, value);
    }

    public int pathCount
    {
        get => paths.Count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            while (paths.Count > value) paths.RemoveAt(paths.Count - 1);
            while (paths.Count < value) paths.Add(Array.Empty<Vector2>());
            Rebuild();
        }
    }

    public Vector2[] GetPath(int index) => (Vector2[])paths[index].Clone();

    /// <summary>Sets an outline; an index past the last adds outlines.</summary>
    public void SetPath(int index, Vector2[] outline)
    {
        // Gaps are filled with empty outlines, which yield no fixture: SetPath(2, o) on one path
        // leaves index 1 empty.
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        while (paths.Count <= index) paths.Add(Array.Empty<Vector2>());
        paths[index] = (Vector2[])outline.Clone();
        Rebuild();
    }

    private protected override void AddShapes(in ShapeFrame frame)
    {
        // A near-zero determinant, such as a zero scale on one axis, flattens every outline to no
        // area.
        if (MathF.Abs(frame.Determinant) < 1e-10f) return;
        foreach (Vector2[] path in paths) AddOutline(frame, path);
    }

    private void AddOutline(in ShapeFrame frame, Vector2[] path)
    {
        var v = new Vertices(path.Length);
        float slop = Settings.LinearSlop * Settings.LinearSlop;
        foreach (Vector2 p in path)
        {
            AVector2 q = frame.Apply(p + offset);
            // Squared lengths are compared, hence the squared slop.
            if (v.Count == 0 || (q - v[^1]).LengthSquared() > slop) v.Add(q);
        }
        // An outline that repeats its first point at the end loses the repeat: five points for a
        // square become four.
        if (v.Count > 1 && (v[0] - v[^1]).LengthSquared() <= slop) v.RemoveAt(v.Count - 1);
        if (v.Count < 3 || MathF.Abs(v.GetSignedArea()) < 1e-6f) return;
        // A mirroring frame reverses the winding, so it is settled after the transform.
        v.ForceCounterClockWise();
        if (v.Count <= Settings.MaxPolygonVertices && v.IsConvex())
        {
            AddFixture(new PolygonShape(v, 1f));
            return;
        }
        // The partition below needs an outline that doesn't cross itself.
        if (!v.IsSimple())
        {
            Debug.LogWarning($"PolygonCollider2D on '{name}': an outline crosses itself and is left out");
            return;
        }
        foreach (Vertices part in Triangulate.ConvexPartition(v, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
            if (part.Count >= 3 && MathF.Abs(part.GetSignedArea()) >= 1e-6f) AddFixture(new PolygonShape(part, 1f));
    }

    private static Vector2[] Pentagon()
    {
        var p = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            // Starts at 90 degrees and steps by 72, so the first corner is (0, 0.5) and the order
            // is counter-clockwise.
            float a = MathF.PI * 0.5f + i * MathF.PI * 2f / 5f;
            p[i] = new Vector2(0.5f * MathF.Cos(a), 0.5f * MathF.Sin(a));
        }
        return p;
    }
}
