using SkiaSharp;

namespace Vellimo.Engine;

/// <summary>How a shape's body is painted: one flat colour or a gradient. A colour converts to a flat fill.</summary>
public readonly struct Fill
{
    private enum Kind { Solid, Linear, Radial, Vertical }

    private readonly Kind kind;
    private readonly Color first, second;
    private readonly Vector2 from, to;
    private readonly float radius;

    private Fill(Kind kind, Color first, Color second, Vector2 from, Vector2 to, float radius)
    {
        this.kind = kind;
        this.first = first;
        this.second = second;
        this.from = from;
        this.to = to;
        this.radius = radius;
    }

    public static Fill Solid(Color color) => new(Kind.Solid, color, color, default, default, 0f);

    /// <summary>A gradient from one point to another (drawing coordinates, y down).</summary>
    public static Fill Linear(Vector2 from, Vector2 to, Color fromColor, Color toColor)
        => new(Kind.Linear, fromColor, toColor, from, to, 0f);

    public static Fill Radial(Vector2 center, float radius, Color inner, Color outer)
        => new(Kind.Radial, inner, outer, center, center, radius);

    /// <summary>A top-to-bottom gradient over whatever shape it fills.</summary>
    public static Fill Vertical(Color top, Color bottom) => new(Kind.Vertical, top, bottom, default, default, 0f);

    public static implicit operator Fill(Color color) => Solid(color);

    /// <summary>The colour the fill starts from; shading and highlights are judged against it.</summary>
    public Color BaseColor => first;

    internal void Apply(SKPaint paint, SKRect bounds)
    {
        paint.Shader = null;
        paint.Color = first.ToSk();
        switch (kind)
        {
            case Kind.Linear:
                paint.Shader = SKShader.CreateLinearGradient(from.ToSk(), to.ToSk(), new[] { first.ToSk(), second.ToSk() }, SKShaderTileMode.Clamp);
                break;
            case Kind.Radial:
                paint.Shader = SKShader.CreateRadialGradient(from.ToSk(), Math.Max(radius, 0.01f), new[] { first.ToSk(), second.ToSk() }, SKShaderTileMode.Clamp);
                break;
            case Kind.Vertical:
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
                    new[] { first.ToSk(), second.ToSk() }, SKShaderTileMode.Clamp);
                break;
        }
    }
}
