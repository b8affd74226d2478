namespace Vorin.Common;

public static partial class Util
{
    /// <summary>(xMin, yMin), (xMin, yMax), (xMax, yMax), (xMax, yMin).</summary>
    public static Vector2[] GetCorners(Rect r)
        => [new(r.xMin, r.yMin), new(r.xMin, r.yMax), new(r.xMax, r.yMax), new(r.xMax, r.yMin)];

    /// <summary>The box's footprint on the xy plane.</summary>
    public static Rect AsRect(Bounds b) => new(b.min.x, b.min.y, b.size.x, b.size.y);

    /// <summary>Both corners of <paramref name="smaller"/> lie in r (max edges excluded, so a rectangle does not contain itself).</summary>
    public static bool Contains(Rect r, Rect smaller) => r.Contains(smaller.min) && r.Contains(smaller.max);

    public static Vector2 Clamp(Rect r, Vector2 point)
        => new(Mathf.Clamp(point.x, r.xMin, r.xMax), Mathf.Clamp(point.y, r.yMin, r.yMax));

    /// <summary>The point at fractions (x, y) across the rectangle, clamped to it.</summary>
    public static Vector2 InnerLerp(Rect r, float x, float y) => new(Mathf.Lerp(r.xMin, r.xMax, x), Mathf.Lerp(r.yMin, r.yMax, y));

    /// <summary>The part of r between the fractions (xMin, yMin) and (xMax, yMax).</summary>
    public static Rect InnerLerp(Rect r, float xMin, float yMin, float xMax, float yMax)
    {
        Vector2 from = InnerLerp(r, xMin, yMin);
        return new Rect(from, InnerLerp(r, xMax, yMax) - from);
    }

    /// <summary>A point of r from the engine's random source, x drawn first.</summary>
    public static Vector2 RandomPosition(Rect r)
    {
        float x = Vellimo.Engine.Random.value;
        return InnerLerp(r, x, Vellimo.Engine.Random.value);
    }

    /// <summary>The rectangle of that size centred on center (r is not read).</summary>
    public static Rect FromCenter(Rect r, Vector2 center, Vector2 size) => SharedShapes.FromCenter(center, size);

    public static Rect Scale(Rect r, float f) => Scale(r, f, f);

    /// <summary>Resized about its centre.</summary>
    public static Rect Scale(Rect r, float fx, float fy) => SharedShapes.FromCenter(r.center, new Vector2(r.width * fx, r.height * fy));

    public static Rect Normalized(Rect r, float fx, float fy) => new(r.x / fx, r.y / fy, r.width / fx, r.height / fy);

    public static Rect Grown(Rect r, float f) => SharedShapes.Grown(r, new Vector2(f, f));

    /// <summary>Grown by <paramref name="half"/> on every side.</summary>
    public static Rect Grown(Rect r, Vector2 half) => SharedShapes.Grown(r, half);

    /// <summary>The cells of a cols × rows grid, row by row from the rectangle's position; at least one of each.</summary>
    public static Rect[] Split(Rect r, int cols, int rows)
    {
        int c = Math.Max(1, cols), n = Math.Max(1, rows);
        var cells = new Rect[c * n];
        for (int i = 0; i < n; i++)
            for (int j = 0; j < c; j++)
                cells[i * c + j] = Cell(r, c, n, j, i);
        return cells;
    }

    /// <summary>The same cells indexed [column, row].</summary>
    public static Rect[,] Split2D(Rect r, int cols, int rows)
    {
        int c = Math.Max(1, cols), n = Math.Max(1, rows);
        var cells = new Rect[c, n];
        for (int i = 0; i < n; i++)
            for (int j = 0; j < c; j++)
                cells[j, i] = Cell(r, c, n, j, i);
        return cells;
    }

    private static Rect Cell(Rect r, int cols, int rows, int column, int row)
    {
        var size = new Vector2(r.width / cols, r.height / rows);
        return SharedShapes.FromCenter(new Vector2(r.x + (column + 0.5f) * size.x, r.y + (row + 0.5f) * size.y), size);
    }

    /// <summary>Lerp(min, max, t) per axis, each t clamped to [0, 1].</summary>
    public static Vector3 InnerLerp(Bounds b, float x, float y, float z)
    {
        Vector3 min = b.min, max = b.max;
        return new Vector3(Mathf.Lerp(min.x, max.x, x), Mathf.Lerp(min.y, max.y, y), Mathf.Lerp(min.z, max.z, z));
    }

    /// <summary>Where pos lies across the box per axis; unclamped, a flat axis gives an infinity or not-a-number.</summary>
    public static Vector3 InnerInverseLerp(Bounds b, Vector3 pos, bool clamped)
    {
        Vector3 min = b.min, max = b.max;
        if (clamped)
            return new Vector3(Mathf.InverseLerp(min.x, max.x, pos.x), Mathf.InverseLerp(min.y, max.y, pos.y), Mathf.InverseLerp(min.z, max.z, pos.z));
        return new Vector3(InverseLerpUnclamped(min.x, max.x, pos.x), InverseLerpUnclamped(min.y, max.y, pos.y), InverseLerpUnclamped(min.z, max.z, pos.z));
    }

    /// <summary>A point of the box from the engine's random source, drawn x, y, z.</summary>
    public static Vector3 RandomPosition(Bounds b)
    {
        float x = Vellimo.Engine.Random.value;
        float y = Vellimo.Engine.Random.value;
        return InnerLerp(b, x, y, Vellimo.Engine.Random.value);
    }

    /// <summary>Left, back and down through min, then right, forward and up through max; normals outward unless <paramref name="normalsInside"/>.</summary>
    public static Plane[] GetPlanes(Bounds b, bool normalsInside)
    {
        float sign = normalsInside ? -1f : 1f;
        Vector3 min = b.min, max = b.max;
        return
        [
            new Plane(Vector3.left * sign, min),
            new Plane(Vector3.back * sign, min),
            new Plane(Vector3.down * sign, min),
            new Plane(Vector3.right * sign, max),
            new Plane(Vector3.forward * sign, max),
            new Plane(Vector3.up * sign, max),
        ];
    }

    /// <summary>
    /// From a point inside the box, the distance along the ray to the nearest face it meets. False
    /// only when the origin lies outside; true with 0 when no face is met.
    /// </summary>
    public static bool IntersectRayFromInside(Bounds b, Ray ray, out float dist)
    {
        dist = 0f;
        if (!b.Contains(ray.origin)) return false;
        float best = -1f;
        foreach (Plane plane in GetPlanes(b, normalsInside: true))
            if (plane.Raycast(ray, out float enter) && (best < 0f || best > enter)) best = enter;
        if (best >= 0f) dist = best;
        return true;
    }

    /// <summary>Both corners of <paramref name="other"/> lie in b, faces included.</summary>
    public static bool Contains(Bounds b, Bounds other) => b.Contains(other.min) && b.Contains(other.max);

    /// <summary>The 8 corners, x slowest and z fastest.</summary>
    public static List<Vector3> GetCorners(Bounds b)
    {
        Vector3 min = b.min, max = b.max;
        var corners = new List<Vector3>(8);
        for (int i = 0; i < 8; i++) corners.Add(SharedShapes.Corner(min, max, i));
        return corners;
    }

    public static List<Vector3Int> GetCorners(BoundsInt b)
    {
        Vector3Int min = b.min, max = b.max;
        var corners = new List<Vector3Int>(8);
        for (int i = 0; i < 8; i++) corners.Add(SharedShapes.Corner(min, max, i));
        return corners;
    }

    /// <summary>Grows the box to take in the point.</summary>
    public static void Encapsulate(ref BoundsInt b, Vector3Int point) => b.SetMinMax(Vector3Int.Min(point, b.min), Vector3Int.Max(point, b.max));

    public static void Expand(ref BoundsInt b, int i) => Expand(ref b, new Vector3Int(i, i, i));

    /// <summary>Max grows by i, then min shrinks by i.</summary>
    public static void Expand(ref BoundsInt b, Vector3Int i)
    {
        b.max += i;
        b.min -= i;
    }

    /// <summary>The box around the object's components of type T as <paramref name="measure"/> reads them or, without one, by their kind (a 2D collider's or a renderer's box).</summary>
    public static Bounds GetBounds<T>(GameObject go, bool includeInactive, Func<T, Bounds>? measure = null) where T : Component
        => SharedShapes.GetBounds(go, includeInactive, measure);

    public static Bounds GetRendererBounds(GameObject go, bool includeInactive) => SharedShapes.GetBounds<Renderer>(go, includeInactive, null);

    /// <summary>The sprite's place in its texture in 0 … 1 coordinates.</summary>
    public static Rect LocalTextureRect(Sprite sprite) => SharedShapes.LocalTextureRect(sprite);

    /// <summary>The sprite's size in world units.</summary>
    public static Vector2 ObjectSize(Sprite sprite) => sprite.rect.size / sprite.pixelsPerUnit;

    /// <summary>Destroys the object when it is alive; gives nothing back, so a caller can clear its field with the result.</summary>
    public static T? Destroy<T>(T? obj) where T : Object
    {
        if (obj.IsAlive()) Object.Destroy(obj);
        return null;
    }

    /// <summary>A copy of the template under <paramref name="parent"/>; <paramref name="link"/> has no effect in the game.</summary>
    public static T Instantiate<T>(T template, Transform? parent, bool link) where T : Object => Object.Instantiate(template, parent);
}
