namespace Vellimo.Engine.Skeletons;

/// <summary>
/// One shape of an attachment in the game's cartoon style, in the attachment's space (skeleton units,
/// y up): a filled body, optionally the house shade along its lower edge and soft highlight near its
/// top, then the outline. A shape with a clear fill is a stroke (round ends): eyelids, mouths.
/// </summary>
public sealed record VectorShape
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
    public Color Outline { get; init; } = ArtDefaults.Outline;
    public float OutlineWidth { get; init; }
    public bool Highlight { get; init; }
    public bool Shade { get; init; }

    // Outlines take the house outline colour and width; "with" changes anything else.
    public static VectorShape Ellipse(float x, float y, float width, float height, Color fill, float outline = 3f, bool highlight = false, bool shade = false)
        => new() { Kind = ShapeKind.Ellipse, X = x, Y = y, Width = width, Height = height, Fill = fill, OutlineWidth = outline, Highlight = highlight, Shade = shade };

    public static VectorShape Box(float x, float y, float width, float height, float radius, Color fill, float outline = 3f, bool highlight = false, bool shade = false)
        => new() { Kind = ShapeKind.RoundedBox, X = x, Y = y, Width = width, Height = height, Radius = radius, Fill = fill, OutlineWidth = outline, Highlight = highlight, Shade = shade };

    public static VectorShape Polygon(float[] points, Color fill, float outline = 3f, float rounding = 0f, bool highlight = false, bool shade = false)
        => new() { Kind = ShapeKind.Polygon, Points = points, Radius = rounding, Fill = fill, OutlineWidth = outline, Highlight = highlight, Shade = shade };

    public static VectorShape Path(string pathData, Color fill, float outline = 3f, bool highlight = false, bool shade = false)
        => new() { Kind = ShapeKind.Path, PathData = pathData, Fill = fill, OutlineWidth = outline, Highlight = highlight, Shade = shade };

    /// <summary>A line along the path with round ends and no fill.</summary>
    public static VectorShape Stroke(string pathData, float width) => Path(pathData, Color.clear, width);
}
