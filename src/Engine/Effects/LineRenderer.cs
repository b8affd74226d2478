namespace Vellimo.Engine;

/// <summary>
/// A polyline through its positions, in world space or in its object's space, with a width and a
/// colour that run from start to end along its length.
/// </summary>
public sealed class LineRenderer : Renderer
{
    [SerializeField] private Vector3[] positions = [];
    [SerializeField] private int count;
    [SerializeField] private Gradient gradient = new();

    public bool useWorldSpace = true;

    /// <summary>Joins the last position back to the first.</summary>
    public bool loop;

    public float startWidth = 1f;
    public float endWidth = 1f;
    public float widthMultiplier = 1f;

    /// <summary>Points on the round cap at each open end; 0 cuts the ends square.</summary>
    public int numCapVertices;

    public Texture2D? texture;
    public LineTextureMode textureMode;

    [NonSerialized] private Vector3[] world = [];
    [NonSerialized] private float[] widths = [];
    [NonSerialized] private Color32[] colors = [];
    [NonSerialized] private float[] us = [];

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

    /// <summary>A copy of the colour along the line; assign to change it.</summary>
    public Gradient colorGradient
    {
        get => gradient.Clone();
        set => gradient = (value ?? throw new ArgumentNullException(nameof(value))).Clone();
    }

    public Color startColor
    {
        get => gradient.Evaluate(0f);
        set => gradient = Gradient.Between(value, endColor);
    }

    public Color endColor
    {
        get => gradient.Evaluate(1f);
        set => gradient = Gradient.Between(startColor, value);
    }

    public override Bounds bounds
    {
        get
        {
            if (count == 0) return new Bounds(transform.position, Vector3.zero);
            Matrix4x4 m = useWorldSpace ? Matrix4x4.identity : transform.localToWorldMatrix;
            var b = new Bounds(m.MultiplyPoint(positions[0]), Vector3.zero);
            for (int i = 1; i < count; i++) b.Encapsulate(m.MultiplyPoint(positions[i]));
            float grow = Math.Max(startWidth, endWidth) * widthMultiplier;
            b.Expand(grow);
            return b;
        }
    }

    public override void Draw(DrawContext context)
    {
        int n = count;
        if (n < 2) return;
        if (world.Length < n)
        {
            int size = Math.Max(n, world.Length * 2);
            world = new Vector3[size];
            widths = new float[size];
            colors = new Color32[size];
            us = new float[size];
        }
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
            widths[i] = (startWidth + (endWidth - startWidth) * t) * widthMultiplier;
            colors[i] = gradient.Evaluate(t);
            if (textureMode == LineTextureMode.Stretch) us[i] = t;
        }
        SortKey key = Key(context);
        LineStrip.Append(context, world.AsSpan(0, n), widths.AsSpan(0, n), colors.AsSpan(0, n), us.AsSpan(0, n), loop, numCapVertices, texture, key, name);
    }
}
