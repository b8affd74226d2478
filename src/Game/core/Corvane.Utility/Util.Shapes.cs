namespace Corvane.Utility;

public static partial class Util
{
    /// <summary>(xMin, yMin), (xMax, yMin), (xMax, yMax), (xMin, yMax).</summary>
    public static Vector2[] GetCornerPoints(Rect r)
        => [new(r.xMin, r.yMin), new(r.xMax, r.yMin), new(r.xMax, r.yMax), new(r.xMin, r.yMax)];

    /// <summary>Strictly inside the rectangle shrunk by <paramref name="extendDistance"/> on every side.</summary>
    public static bool Contains(Rect r, Vector2 point, float extendDistance)
        => point.x > r.xMin + extendDistance && point.x < r.xMax - extendDistance
        && point.y > r.yMin + extendDistance && point.y < r.yMax - extendDistance;

    /// <summary>The point clamped to the rectangle grown by <paramref name="extendDistance"/> on every side.</summary>
    public static Vector2 Clamp2(Rect r, Vector2 point, float extendDistance)
        => new(Mathf.Clamp(point.x, r.xMin - extendDistance, r.xMax + extendDistance),
               Mathf.Clamp(point.y, r.yMin - extendDistance, r.yMax + extendDistance));

    /// <summary>As <see cref="Clamp2"/>, z unchanged.</summary>
    public static Vector3 Clamp3(Rect r, Vector3 point, float extendDistance)
    {
        Vector2 xy = Clamp2(r, point, extendDistance);
        return new Vector3(xy.x, xy.y, point.z);
    }

    public static Rect Extend(Rect r, float extendDistance)
        => Rect.MinMaxRect(r.xMin - extendDistance, r.yMin - extendDistance, r.xMax + extendDistance, r.yMax + extendDistance);

    /// <summary>A point of the rectangle grown by <paramref name="extendDistance"/>, x drawn first.</summary>
    public static Vector2 RandomPosition(Rect r, float extendDistance)
    {
        RandomFaster random = RandomInstance.This;
        float x = random.NextInRange(r.xMin - extendDistance, r.xMax + extendDistance);
        float y = random.NextInRange(r.yMin - extendDistance, r.yMax + extendDistance);
        return new Vector2(x, y);
    }

    /// <summary>A rectangle of the given size (no larger than r) placed at random inside r.</summary>
    public static Rect RandomSubRect(Rect r, float width, float height)
    {
        float w = MathF.Min(r.width, width), h = MathF.Min(r.height, height);
        RandomFaster random = RandomInstance.This;
        float cx = random.NextInRange(r.xMin + w / 2f, r.xMax - w / 2f);
        float cy = random.NextInRange(r.yMin + h / 2f, r.yMax - h / 2f);
        return SharedShapes.FromCenter(new Vector2(cx, cy), new Vector2(w, h));
    }

    /// <summary>Whether the save file <paramref name="name"/>.cv exists in the folder <paramref name="path"/>.</summary>
    public static bool ExistsFile(string path, string name) => File.Exists(SaveFile(path, name));

    /// <summary>Deletes the save file <paramref name="name"/>.cv of the folder when it exists.</summary>
    public static void RemoveFile(string path, string name)
    {
        string file = SaveFile(path, name);
        if (File.Exists(file)) File.Delete(file);
    }

    // A save name is one file of the folder: anything that could reach outside it is refused.
    private static string SaveFile(string folder, string name)
    {
        if (name.Contains('/') || name.Contains('\\') || name.Contains(".."))
            throw new ArgumentException($"'{name}' is not a plain file name", nameof(name));
        string file = Path.GetFullPath(folder + "/" + name + ".cv");
        if (Path.GetDirectoryName(file) != Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)))
            throw new ArgumentException($"'{name}' does not name a file inside '{folder}'", nameof(name));
        return file;
    }
}
