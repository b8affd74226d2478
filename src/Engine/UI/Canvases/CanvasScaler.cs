namespace Vellimo.Engine;

/// <summary>Sets the scale of the canvas on its object from the screen size: constant, or relative to a design resolution.</summary>
public sealed class CanvasScaler : Behaviour
{
    public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }

    public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    public ScaleMode uiScaleMode = ScaleMode.ScaleWithScreenSize;

    /// <summary>The scale in constant pixel size mode.</summary>
    public float scaleFactor = 1f;

    /// <summary>The design resolution the interface is authored at.</summary>
    public Vector2 referenceResolution = new(1080f, 1920f);

    public ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 scales with the width, 1 with the height, between blends the two on a log scale.</summary>
    public float matchWidthOrHeight;

    public float referencePixelsPerUnit = 100f;

    /// <summary>The canvas scale for a view of <paramref name="pixels"/>.</summary>
    internal float ScaleFor(Vector2 pixels)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize || referenceResolution.x <= 0f || referenceResolution.y <= 0f)
            return scaleFactor > 0f ? scaleFactor : 1f;
        float sx = pixels.x / referenceResolution.x, sy = pixels.y / referenceResolution.y;
        if (sx <= 0f || sy <= 0f) return 1f;
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(sx, sy),
            ScreenMatchMode.Shrink => MathF.Max(sx, sy),
            // Blending the logarithms makes halfway between a 2x wider and a 2x taller screen come out at 1.
            _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(sx), MathF.Log2(sy), Mathf.Clamp01(matchWidthOrHeight))),
        };
    }
}
