/// <summary>Rectangle, vector and dictionary extensions of the game.</summary>
public static class ExtensionEx
{
    public static Rect Grown(this Rect r, float f) => SharedShapes.Grown(r, new Vector2(f, f));

    /// <summary>Grown by <paramref name="half"/> on every side.</summary>
    public static Rect Grown(this Rect r, Vector2 half) => SharedShapes.Grown(r, half);

    /// <summary>The sprite's place in its texture in 0 … 1 coordinates.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) => SharedShapes.LocalTextureRect(sprite);

    /// <summary>The componentwise product.</summary>
    public static Vector3 Mult(this Vector3 v, float x, float y, float z) => SharedVectors.Multiply(v, x, y, z);

    public static Vector3 Mult(this Vector3 v, Vector3 other) => SharedVectors.Multiply(v, other.x, other.y, other.z);

    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue defaultOverride)
        => SharedCollections.GetOrDefault(dict, key, defaultOverride);
}
