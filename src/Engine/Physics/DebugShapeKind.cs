namespace Vellimo.Engine;

/// <summary>How a debug shape is drawn: a circle, a closed outline or an open line.</summary>
public enum DebugShapeKind
{
    Circle = 0,
    Polygon = 1,
    Polyline = 2,
}
