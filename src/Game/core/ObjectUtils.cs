using System.Collections;

/// <summary>Operations over scene objects: searches, bounds, component lookups, clean-up and a one-wait sequence.</summary>
public static class ObjectUtils
{
    /// <summary>The first live component of type T found root by root in the active scene, inactive objects included.</summary>
    public static T? GetSceneObjectOfType<T>() where T : Component
    {
        foreach (GameObject root in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            T? found = root.GetComponentInChildren<T>(includeInactive: true);
            if (found.IsAlive()) return found;
        }
        return null;
    }

    /// <summary>Every component of type T in the active scene's hierarchies, inactive objects included, root by root.</summary>
    public static IEnumerable<T> GetSceneObjectsOfType<T>() where T : Component
    {
        foreach (GameObject root in SceneManager.GetActiveScene().GetRootGameObjects())
            foreach (T component in root.GetComponentsInChildren<T>(includeInactive: true))
                yield return component;
    }

    /// <summary>(component, "scene") for every active one of type T in the loaded scenes; nothing when <paramref name="scene"/> is false. <paramref name="assets"/> has no effect in the game.</summary>
    public static List<(T component, string source)> GetObjectsOfType<T>(bool scene, bool assets) where T : Component
    {
        var result = new List<(T, string)>();
        if (!scene) return result;
        foreach (T component in Object.FindObjectsOfType<T>()) result.Add((component, "scene"));
        return result;
    }

    /// <summary>A copy of the template under <paramref name="parent"/>; <paramref name="link"/> has no effect in the game.</summary>
    public static T InstantiatePrefab<T>(T template, Transform? parent, bool link) where T : Object
        => Object.Instantiate(template, parent);

    /// <summary>The box around the components of type T in the object's hierarchy, each measured by <paramref name="getBounds"/> or, without one, by its kind (a 2D collider's or a renderer's box).</summary>
    public static Bounds GetBounds<T>(GameObject go, bool includeInactive, Func<T, Bounds>? getBounds = null) where T : Component
        => SharedShapes.GetBounds(go, includeInactive, getBounds);

    public static Bounds GetRendererBounds(GameObject go, bool includeInactive) => SharedShapes.GetBounds<Renderer>(go, includeInactive, null);

    public static Bounds GetCollider2DBounds(GameObject go, bool includeInactive) => SharedShapes.GetBounds<Collider2D>(go, includeInactive, null);

    /// <summary>The box of the first live object, grown around each following live one; the empty box when none is live.</summary>
    public static Bounds GetBounds<T>(bool includeInactive, Func<T, Bounds>? getBounds, params GameObject?[] gos) where T : Component
    {
        Bounds result = default;
        bool found = false;
        foreach (GameObject? go in gos)
        {
            if (!go.IsAlive()) continue;
            Bounds b = GetBounds(go, includeInactive, getBounds);
            if (found) result.Encapsulate(b);
            else result = b;
            found = true;
        }
        return result;
    }

    /// <summary>
    /// Lays the objects out left to right in rows about as wide as the square root of their total
    /// width (at least <paramref name="minRowX"/>), each row above the last, then centres the block
    /// on <paramref name="parent"/> by the renderer box of the parent's hierarchy.
    /// </summary>
    public static void DistributeObjects<T>(IReadOnlyList<T> list, Transform parent, Vector2 spacing, float minRowX) where T : Component
    {
        float totalWidth = 0f;
        foreach (T item in list) totalWidth += GetRendererBounds(item.gameObject, true).size.x + spacing.x;
        float rowLimit = MathF.Max(minRowX, MathF.Sqrt(totalWidth));

        float x = 0f, y = 0f, rowHeight = 0f;
        foreach (T item in list)
        {
            Bounds box = GetRendererBounds(item.gameObject, true);
            float w = box.size.x, h = box.size.y;
            if (x + w + spacing.x > rowLimit)
            {
                y += rowHeight + spacing.y;
                x = 0f;
                rowHeight = 0f;
            }
            item.transform.position += new Vector3(x, y, 0f) - box.min;
            rowHeight = MathF.Max(rowHeight, h);
            x += w + spacing.x;
        }

        Vector3 offset = parent.position - GetRendererBounds(parent.gameObject, true).center;
        foreach (T item in list) item.transform.position += offset;
    }

    /// <summary>From the componentwise minimum to the maximum of the points; the empty box for none.</summary>
    public static Bounds GetBounds(IReadOnlyList<Vector3> vs) => SharedShapes.GetBounds(vs);

    /// <summary>Sets <paramref name="target"/> to the T on <paramref name="o"/> itself, in its children or in its parents; null when none.</summary>
    public static void AutoGet<T>(Component o, ref T? target, GetDir dir, bool inactiveChild = false) where T : class
        => target = dir switch
        {
            GetDir.Child => o.GetComponentInChildren<T>(inactiveChild),
            GetDir.Parent => o.GetComponentInParent<T>(),
            _ => o.GetComponent<T>(),
        };

    /// <summary>
    /// Destroys the object of every T on an active object of t's hierarchy, t's own included, the
    /// last found first. <paramref name="asset"/> has no effect: the game destroys no assets.
    /// </summary>
    public static void ClearChildrenOfType<T>(Transform t, bool immediate, bool asset) where T : Component
    {
        T[] found = t.GetComponentsInChildren<T>();
        for (int i = found.Length - 1; i >= 0; i--)
        {
            // A parent destroyed at once takes its children with it.
            if (!found[i].IsAlive()) continue;
            if (immediate) Object.DestroyImmediate(found[i].gameObject);
            else Object.Destroy(found[i].gameObject);
        }
    }

    /// <summary>value mod count in [0, count), also for negative values; 0 when count ≤ 0.</summary>
    public static int Repeat(int value, int count) => SharedNumbers.Repeat(value, count);

    /// <summary>The element at i taken cyclically; an empty list has none to give.</summary>
    public static T GetRepeat<T>(IReadOnlyList<T> l, int i) => l[Repeat(i, l.Count)];

    /// <summary>The mean of the points; zero for a missing or empty list.</summary>
    public static Vector3 AverageVectors(IReadOnlyList<Vector3>? vs)
    {
        if (vs is null || vs.Count == 0) return Vector3.zero;
        Vector3 sum = Vector3.zero;
        for (int i = 0; i < vs.Count; i++) sum += vs[i];
        return sum / vs.Count;
    }

    /// <summary>The rectangle of that size centred on center (r is not read).</summary>
    public static Rect FromCenter(Rect r, Vector2 center, Vector2 size) => SharedShapes.FromCenter(center, size);

    /// <summary>On c, waits once on <paramref name="yield"/> (null: one frame), then calls <paramref name="onComplete"/>; ends with c's object.</summary>
    public static Coroutine? TWLEWait(Behaviour c, YieldInstruction? yield, Action? onComplete)
        => c.StartCoroutine(WaitOnce(yield, onComplete));

    private static IEnumerator WaitOnce(YieldInstruction? yield, Action? onComplete)
    {
        yield return yield;
        onComplete?.Invoke();
    }
}
