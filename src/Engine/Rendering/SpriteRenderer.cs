namespace Vellimo.Engine;

/// <summary>
/// Draws a sprite at its object: tinted by <see cref="color"/>, mirrored about the pivot by the flips,
/// and in <see cref="SpriteDrawMode.Sliced"/> mode stretched to <see cref="size"/> with its borders kept.
/// </summary>
public sealed class SpriteRenderer : Renderer, IAnimatableColor
{
    private Vector2 sizeValue;

    public Sprite? sprite;
    public Color color = Color.white;

    Color IAnimatableColor.AnimatedColor { get => color; set => color = value; }
    public bool flipX;
    public bool flipY;
    public SpriteDrawMode drawMode = SpriteDrawMode.Simple;

    /// <summary>The drawn size in local units: the sprite's own in simple mode; in sliced mode the size set (the sprite's until one is).</summary>
    public Vector2 size
    {
        get => drawMode == SpriteDrawMode.Sliced && sizeValue != Vector2.zero ? sizeValue : NaturalSize;
        set => sizeValue = value;
    }

    private Vector2 NaturalSize => sprite is null ? Vector2.zero : sprite.rect.size / sprite.pixelsPerUnit;

    public override Bounds bounds
    {
        get
        {
            if (sprite is null) return new Bounds(transform.position, Vector3.zero);
            Rect r = LocalRect();
            if (flipX) r = Rect.MinMaxRect(-r.xMax, r.yMin, -r.xMin, r.yMax);
            if (flipY) r = Rect.MinMaxRect(r.xMin, -r.yMax, r.xMax, -r.yMin);
            return WorldBounds(r.min, r.max);
        }
    }

    /// <summary>The drawn rectangle in local units, around the pivot, before flips.</summary>
    internal Rect LocalRect()
    {
        Vector2 s = size;
        Vector2 pivot = sprite!.pivot / sprite.rect.size;
        return new Rect(-s.x * pivot.x, -s.y * pivot.y, s.x, s.y);
    }

    public override void Draw(DrawContext context)
    {
        if (sprite is null || !sprite.IsAlive() || color.a <= 0f) return;
        Affine2D map = LocalToScreen(context);
        // Mirroring the whole map flips about the pivot, as a turned character should.
        if (flipX || flipY) map = map.Compose(new Affine2D(Vector2.zero, new Vector2(flipX ? -1f : 1f, 0f), new Vector2(0f, flipY ? -1f : 1f)));
        context.List.Begin(sprite.texture, Key(context), null, name);
        if (drawMode == SpriteDrawMode.Sliced)
            SpriteQuads.AddSliced(context.List, sprite, map, LocalRect(), color, 1f / sprite.pixelsPerUnit);
        else
            SpriteQuads.AddSimple(context.List, sprite, map, LocalRect(), color);
    }
}
