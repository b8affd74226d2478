namespace Vellimo.Engine.Skeletons;

public enum ShapeKind
{
    Ellipse,
    RoundedBox,
    Polygon,
    /// <summary>SVG path data in the attachment's space (y up).</summary>
    Path,
}
