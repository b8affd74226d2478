namespace Vellimo.Engine;

/// <summary>A scissor rectangle in screen pixels (origin bottom left); items outside it are not drawn.</summary>
public readonly record struct ClipRect(int X, int Y, int Width, int Height)
{
    public static ClipRect Intersect(ClipRect a, ClipRect b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new ClipRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
