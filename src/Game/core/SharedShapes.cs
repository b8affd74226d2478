/// <summary>The rectangle and box operations both utility libraries (and the game's own helpers) carry, written once.</summary>
internal static class SharedShapes
{
    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    /// <summary>Grown by <paramref name="half"/> on every side.</summary>
    public static Rect Grown(Rect r, Vector2 half) => new(r.position - half, r.size + 2f * half);

    /// <summary>
    /// The box around the components of type T in the object's hierarchy, each measured by
    /// <paramref name="measure"/> (by default a 2D collider's or a renderer's box). Unless inactive ones are wanted,
    /// switched-off components are skipped too. A box of size zero taken first is replaced by the
    /// next one, not grown around it.
    /// </summary>
    public static Bounds GetBounds<T>(GameObject go, bool includeInactive, Func<T, Bounds>? measure) where T : Component
    {
        Bounds result = default;
        bool found = false;
        foreach (T component in go.GetComponentsInChildren<T>(includeInactive))
        {
            if (!component.IsAlive()) continue;
            if (!includeInactive && IsSwitchedOff(component)) continue;
            Bounds b = measure is null ? MeasureByKind(component) : measure(component);
            if (found && result.size != Vector3.zero) result.Encapsulate(b);
            else result = b;
            found = true;
        }
        return result;
    }

    private static Bounds MeasureByKind(Component component) => component switch
    {
        Collider2D collider => collider.bounds,
        Renderer renderer => renderer.bounds,
        _ => default,
    };

    private static bool IsSwitchedOff(Component component)
        => component is Behaviour { enabled: false } or Renderer { enabled: false };

    public static Rect LocalTextureRect(Sprite sprite)
    {
        Rect r = sprite.textureRect;
        Vector2 size = sprite.textureSize;
        return new Rect(r.x / size.x, r.y / size.y, r.width / size.x, r.height / size.y);
    }

    /// <summary>Moves the pivot without moving the rectangle: the local position takes up the difference.</summary>
    public static void SetPivot(RectTransform? target, Vector2 pivot)
    {
        if (target is null) return;
        Vector2 size = target.rect.size;
        Vector2 old = target.pivot;
        var offset = new Vector3((old.x - pivot.x) * size.x, (old.y - pivot.y) * size.y, 0f);
        target.pivot = pivot;
        target.localPosition -= offset;
    }

    /// <summary>From the componentwise minimum to the componentwise maximum; the empty box for no points.</summary>
    public static Bounds GetBounds(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0) return default;
        Vector3 min = points[0], max = points[0];
        for (int i = 1; i < points.Count; i++)
        {
            min = Vector3.Min(min, points[i]);
            max = Vector3.Max(max, points[i]);
        }
        var result = new Bounds();
        result.SetMinMax(min, max);
        return result;
    }

    /// <summary>Corner i of 8, x slowest and z fastest: bit 2 picks x, bit 1 y, bit 0 z (set = max).</summary>
    public static Vector3 Corner(Vector3 min, Vector3 max, int i)
        => new((i & 4) != 0 ? max.x : min.x, (i & 2) != 0 ? max.y : min.y, (i & 1) != 0 ? max.z : min.z);

    public static Vector3Int Corner(Vector3Int min, Vector3Int max, int i)
        => new((i & 4) != 0 ? max.x : min.x, (i & 2) != 0 ? max.y : min.y, (i & 1) != 0 ? max.z : min.z);
}
