namespace Vellimo.Engine;

/// <summary>
/// A polyline through its positions, in world space or in its object's space, with a width and a
/// colour that run from start to end along its length.
/// </summary>
public sealed class LineRenderer : StripRenderer
{
    [SerializeField] private Vector3[] positions = [];
    [SerializeField] private int count;

    public bool useWorldSpace = true;

    /// <summary>Joins the last position back to the first.</summary>
    public bool loop;

    public LineTextureMode textureMode;

    /// <summary>How many positions the line has; growing adds positions at the origin.</summary>
    public int positionCount
    {
        get => count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "a line cannot have fewer than no positions");
            if (value > positions.Length) Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            for (int i = count; i < value; i++) positions[i] = Vector3.zero;
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"the line has {count} positions");
        positions[index] = position;
    }

    public Vector3 GetPosition(int index)
        => (uint)index < (uint)count ? positions[index] : throw new ArgumentOutOfRangeException(nameof(index), $"the line has {count} positions");

    /// <summary>Sets the line to exactly these positions.</summary>
    public void SetPositions(Vector3[] newPositions)
    {
        positionCount = newPositions.Length;
        Array.Copy(newPositions, positions, newPositions.Length);
    }

    /// <summary>Copies up to the array's length of positions into it; returns how many.</summary>
    public int GetPositions(Vector3[] into)
    {
        int n = Math.Min(into.Length, count);
        Array.Copy(positions, into, n);
        return n;
    }

    public override Bounds bounds
    {
        get
        {
            if (count == 0) return new Bounds(transform.position, Vector3.zero);
            Matrix4x4 m = useWorldSpace ? Matrix4x4.identity : transform.localToWorldMatrix;
            var b = new Bounds(m.MultiplyPoint(positions[0]), Vector3.zero);
            for (int i = 1; i < count; i++) b.Encapsulate(m.MultiplyPoint(positions[i]));
            b.Expand(MaxWidth);
            return b;
        }
    }

    public override void Draw(DrawContext context)
    {
        int n = count;
        if (n < 2) return;
        Reserve(n);
        Matrix4x4 m = useWorldSpace ? Matrix4x4.identity : transform.localToWorldMatrix;
        float total = 0f;
        for (int i = 0; i < n; i++)
        {
            world[i] = useWorldSpace ? positions[i] : m.MultiplyPoint(positions[i]);
            if (i > 0) total += Vector3.Distance(world[i - 1], world[i]);
            us[i] = total;
        }
        for (int i = 0; i < n; i++)
        {
            float t = total > 0f ? us[i] / total : i / (float)(n - 1);
            Shade(i, t);
            if (textureMode == LineTextureMode.Stretch) us[i] = t;
        }
        Emit(context, n, loop);
    }
}
