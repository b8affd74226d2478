namespace Vellimo.Engine;

/// <summary>Limits what its children show, and where they can be hit, to this object's rectangle; it draws nothing itself.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => RectTransformOf.Ensure(gameObject);
}
