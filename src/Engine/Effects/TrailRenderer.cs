namespace Vellimo.Engine;

/// <summary>
/// A ribbon behind a moving object: while emitting, it drops a point whenever the object has moved
/// <see cref="minVertexDistance"/>, and each point fades out <see cref="time"/> seconds after it was
/// dropped. Width and colour run from the head (the object, age 0) to the tail (age <see cref="time"/>).
/// </summary>
public sealed class TrailRenderer : StripRenderer
{
    /// <summary>Seconds a point lives.</summary>
    public float time = 5f;
    public float minVertexDistance = 0.1f;
    public bool emitting = true;

    // The dropped points, oldest first, in a ring; the live head (the object itself) is added when drawing.
    [NonSerialized] private Vector3[] points = new Vector3[16];
    [NonSerialized] private float[] stamps = new float[16];
    [NonSerialized] private int head;
    [NonSerialized] private int count;

    /// <summary>The points the trail holds now, oldest first.</summary>
    public int positionCount => count;

    public Vector3 GetPosition(int index)
        => (uint)index < (uint)count ? points[(head + index) % points.Length] : throw new ArgumentOutOfRangeException(nameof(index), $"the trail has {count} points");

    /// <summary>Drops every point: the trail starts again from where the object is.</summary>
    public void Clear() => count = head = 0;

    /// <summary>Ages the points and drops a new one when the object has moved far enough.</summary>
    internal void Sample(float now)
    {
        while (count > 0 && now - stamps[head] >= time)
        {
            head = (head + 1) % points.Length;
            count--;
        }
        if (!emitting) return;
        Vector3 p = transform.position;
        if (count == 0 || Vector3.Distance(points[(head + count - 1) % points.Length], p) >= minVertexDistance) Push(p, now);
    }

    private void Push(Vector3 p, float stamp)
    {
        if (count == points.Length)
        {
            var grown = new Vector3[points.Length * 2];
            var grownStamps = new float[points.Length * 2];
            for (int i = 0; i < count; i++)
            {
                grown[i] = points[(head + i) % points.Length];
                grownStamps[i] = stamps[(head + i) % points.Length];
            }
            points = grown;
            stamps = grownStamps;
            head = 0;
        }
        int at = (head + count) % points.Length;
        points[at] = p;
        stamps[at] = stamp;
        count++;
    }

    public override Bounds bounds
    {
        get
        {
            var b = new Bounds(transform.position, Vector3.zero);
            for (int i = 0; i < count; i++) b.Encapsulate(points[(head + i) % points.Length]);
            b.Expand(MaxWidth);
            return b;
        }
    }

    public override void Draw(DrawContext context)
    {
        Vector3 live = transform.position;
        bool withHead = emitting && count > 0 && Vector3.Distance(points[(head + count - 1) % points.Length], live) > 1e-4f;
        int n = count + (withHead ? 1 : 0);
        if (n < 2) return;
        Reserve(n);
        float now = Time.time, life = Math.Max(time, 1e-5f);
        for (int i = 0; i < n; i++)
        {
            bool isHead = i == count;
            int ring = (head + i) % points.Length;
            world[i] = isHead ? live : points[ring];
            float age = Mathf.Clamp01((isHead ? 0f : now - stamps[ring]) / life);
            Shade(i, age);
            us[i] = age;
        }
        Emit(context, n, false);
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<EffectsSystem>().Add(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<EffectsSystem>().Remove(this);
    }
}
