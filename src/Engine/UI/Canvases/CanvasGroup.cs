namespace Vellimo.Engine;

/// <summary>
/// Settings for an object and everything under it: an alpha that multiplies theirs, whether their controls
/// are interactable and whether their graphics take pointer hits. A group that ignores parent groups starts afresh.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAnimatableColor
{
    private float alphaValue = 1f;

    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Mathf.Clamp01(value);
    }

    /// <summary>A group animates its alpha only; it reads as white.</summary>
    Color IAnimatableColor.AnimatedColor
    {
        get => Color.white.WithAlpha(alpha);
        set => alpha = value.a;
    }
}
