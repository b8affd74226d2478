/// <summary>
/// How the result's close-up frames the character it follows: in the middle of the band the result leaves in
/// view, between the quest bar and the result panel's ribbon, as near as the close-up's size allows and no
/// nearer than keeps the whole character in that band. The level screen's canvas matches the screen's height,
/// so the band's design pixels are the same share of any window.
/// </summary>
public static class CloseUpFrame
{
    /// <summary>Design pixels from the screen's centre to its top.</summary>
    private const float HalfHeight = 960f;

    /// <summary>Design pixels kept between the character and the band's edges.</summary>
    public const float Margin = 30f;

    /// <summary>The band's edges, in design pixels above the screen's centre.</summary>
    public static float BandTop => HalfHeight - LevelHud.PlayTop;
    public static float BandBottom => ResultScreenBuilder.Top;

    /// <summary>
    /// The camera's centre and orthographic size that put <paramref name="box"/> (in the world) in the band: the
    /// size is <paramref name="nearest"/> unless the box needs more, and never more than <paramref name="widest"/>,
    /// the view the close-up started from. <paramref name="aspect"/> is the window's width over its height.
    /// </summary>
    public static (Vector2 Centre, float Size) Aim(Bounds box, float nearest, float widest, float aspect)
    {
        float tall = BandTop - BandBottom - 2f * Margin, wide = 2f * HalfHeight * aspect - 2f * Margin;
        float size = Mathf.Max(nearest, Mathf.Max(box.size.y * HalfHeight / tall, box.size.x * HalfHeight / wide));
        size = Mathf.Min(size, Mathf.Max(widest, nearest));
        float middle = (BandTop + BandBottom) * 0.5f;
        return (new Vector2(box.center.x, box.center.y - middle * size / HalfHeight), size);
    }
}
