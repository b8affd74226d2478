namespace Vellimo.Engine.Skeletons;

/// <summary>
/// One outlined shape of an attachment, in the attachment's space (skeleton units, y up): a filled body,
/// an optional shade along its lower edge and an optional soft highlight near its top, then the outline.
/// </summary>
public sealed class VectorShape
{
    public ShapeKind Kind { get; init; }

    /// <summary>Centre of an ellipse or box; offset of a polygon's points or a path.</summary>
    public float X { get; init; }
    public float Y { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public float Rotation { get; init; }

    /// <summary>Corner radius of a box, or the rounding of a polygon's corners.</summary>
    public float Radius { get; init; }

    /// <summary>A polygon's corners as x0, y0, x1, y1, ...</summary>
    public float[] Points { get; init; } = [];

    public string PathData { get; init; } = "";
    public Color Fill { get; init; } = Color.white;
    public Color Outline { get; init; } = Color.black;
    public float OutlineWidth { get; init; }
    public Color? Highlight { get; init; }
    public Color? Shade { get; init; }

    public static VectorShape Ellipse(float x, float y, float width, float height, Color fill, Color outline, float outlineWidth, Color? highlight = null, Color? shade = null, float rotation = 0f)
        => new() { Kind = ShapeKind.Ellipse, X = x, Y = y, Width = width, Height = height, Fill = fill, Outline = outline, OutlineWidth = outlineWidth, Highlight = highlight, Shade = shade, Rotation = rotation };

    public static VectorShape Box(float x, float y, float width, float height, float radius, Color fill, Color outline, float outlineWidth, Color? highlight = null, Color? shade = null, float rotation = 0f)
        => new() { Kind = ShapeKind.RoundedBox, X = x, Y = y, Width = width, Height = height, Radius = radius, Fill = fill, Outline = outline, OutlineWidth = outlineWidth, Highlight = highlight, Shade = shade, Rotation = rotation };

    public static VectorShape Polygon(float[] points, Color fill, Color outline, float outlineWidth, float rounding = 0f, Color? highlight = null, Color? shade = null)
        => new() { Kind = ShapeKind.Polygon, Points = points, Radius = rounding, Fill = fill, Outline = outline, OutlineWidth = outlineWidth, Highlight = highlight, Shade = shade };

    public static VectorShape Path(string pathData, Color fill, Color outline, float outlineWidth, Color? highlight = null, Color? shade = null)
        => new() { Kind = ShapeKind.Path, PathData = pathData, Fill = fill, Outline = outline, OutlineWidth = outlineWidth, Highlight = highlight, Shade = shade };
}
