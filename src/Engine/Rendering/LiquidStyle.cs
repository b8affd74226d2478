namespace Vellimo.Engine;

/// <summary>
/// How one liquid layer looks once its particles are melted into one surface: the body's colour, a lighter
/// band along its edge and the colour it deepens to far from the edge (a glow, for a hot liquid), with the
/// whole surface's opacity. Items drawn with the same style at the same place in the sort melt together.
/// </summary>
public sealed record LiquidStyle(Color Body, Color Rim, Color Core, float Opacity = 1f);
