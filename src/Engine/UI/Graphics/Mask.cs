namespace Vellimo.Engine;

/// <summary>
/// Limits what its children show, and where they can be hit, to this object's rectangle (the bounding box on
/// screen when it is turned). The graphic on the same object is drawn only when <see cref="showMaskGraphic"/>
/// is set; it still takes pointer hits either way.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool showMaskGraphic = true;

    public RectTransform rectTransform => RectTransformOf.Ensure(gameObject);

    public Graphic? graphic => GetComponent<Graphic>();
}
