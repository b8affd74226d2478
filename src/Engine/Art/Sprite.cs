namespace Vellimo.Engine;

/// <summary>
/// A picture cut from a texture. <see cref="rect"/> is in texture pixels with the origin at the top left
/// (as the texture's rows are stored); <see cref="pivot"/> is in pixels from the rect's bottom left;
/// <see cref="border"/> (left, bottom, right, top, in pixels) marks the fixed edges of a nine-slice.
/// </summary>
public sealed class Sprite : EngineObject
{
    public override string name { get; set; } = "";

    private Sprite(Texture2D texture, Rect rect, Vector2 pivotPixels, float pixelsPerUnit, Vector4 border)
    {
        this.texture = texture;
        this.rect = rect;
        pivot = pivotPixels;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
        name = texture.name;
    }

    /// <summary>A sprite over part of a texture; <paramref name="pivot"/> is normalised (0,0 bottom left, 0.5,0.5 centre).</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (pixelsPerUnit <= 0f) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "pixels per unit must be positive");
        if (rect.xMin < 0f || rect.yMin < 0f || rect.xMax > texture.width || rect.yMax > texture.height || rect.width <= 0f || rect.height <= 0f)
            throw new ArgumentOutOfRangeException(nameof(rect), $"sprite rect {rect} is not inside the {texture.width}x{texture.height} texture");
        return new Sprite(texture, rect, new Vector2(pivot.x * rect.width, pivot.y * rect.height), pixelsPerUnit, border);
    }

    /// <summary>A sprite over a whole texture.</summary>
    public static Sprite Create(Texture2D texture, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
        => Create(texture, new Rect(0f, 0f, texture.width, texture.height), pivot, pixelsPerUnit, border);

    public Texture2D texture { get; }
    public Rect rect { get; }
    /// <summary>Where the picture sits in its texture; sprites are never trimmed, so this is <see cref="rect"/>.</summary>
    public Rect textureRect => rect;
    public Vector2 textureSize => new(texture.width, texture.height);
    public float pixelsPerUnit { get; }
    public Vector2 pivot { get; }
    public Vector4 border { get; }

    /// <summary>The picture's extent in local world units around the pivot.</summary>
    public Bounds bounds
    {
        get
        {
            Vector2 size = rect.size / pixelsPerUnit;
            Vector2 center = (rect.size * 0.5f - pivot) / pixelsPerUnit;
            return new Bounds(new Vector3(center.x, center.y, 0f), new Vector3(size.x, size.y, 0f));
        }
    }

    /// <summary>The rect as texture coordinates (v down), for drawing.</summary>
    public Rect uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);
}
