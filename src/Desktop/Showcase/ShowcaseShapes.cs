using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>The showcase's flat shapes, drawn straight into the draw list: an aiming arc, a pond (a concave polygon) with bubbles, and sparkles.</summary>
public sealed class ShowcaseShapes : Renderer
{
    public Vector2 arcFrom = new(-1.8f, -0.5f);
    public Vector2 arcTo = new(2.8f, -2.2f);
    public float arcHeight = 1.1f;
    public Rect pond = new(-0.9f, -4.3f, 2.8f, 1.15f);
    public Vector2[] sparkles = Array.Empty<Vector2>();

    public override Bounds bounds => new(Vector3.zero, new Vector3(10.8f, 19.2f, 0f));

    public override void Draw(DrawContext context)
    {
        if (context.Camera is null) return;
        float ppu = context.Camera.PixelsPerUnit;
        DrawList list = context.List;
        list.Begin(null, Key(context), null, name);
        Span<Vector2> points = stackalloc Vector2[48];

        // The aiming arc: dots that shrink along a parabola from the hero to the chest.
        for (int i = 1; i <= 13; i++)
        {
            float t = i / 14f;
            Vector2 p = Vector2.Lerp(arcFrom, arcTo, t) + new Vector2(0f, 4f * arcHeight * t * (1f - t));
            list.AddCircle(context.WorldToScreen(p), (0.085f - 0.03f * t) * ppu, new Color(1f, 1f, 1f, 0.9f));
        }

        // The pond: a wavy surface over a round bowl, one concave outline.
        int n = 0;
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f;
            points[n++] = context.WorldToScreen(new Vector2(pond.xMin + t * pond.width, pond.yMax + 0.05f * MathF.Sin(t * MathF.PI * 6f)));
        }
        for (int i = 1; i < 20; i++)
        {
            float a = i / 20f * MathF.PI;
            points[n++] = context.WorldToScreen(new Vector2(pond.center.x + MathF.Cos(a) * pond.width * 0.5f, pond.yMax - MathF.Sin(a) * pond.height));
        }
        ReadOnlySpan<Vector2> outline = points[..n];
        list.AddPolygon(outline, Palette.Water);
        list.AddPolyline(outline[..21], 0.07f * ppu, Palette.Lighten(Palette.Ice, 0.3f));
        list.AddPolyline(outline, 0.06f * ppu, Palette.Outline, closed: true);
        list.AddCircleOutline(context.WorldToScreen(new Vector2(pond.center.x - 0.5f, pond.yMax - 0.45f)), 0.12f * ppu, 0.035f * ppu, new Color(1f, 1f, 1f, 0.7f));
        list.AddCircleOutline(context.WorldToScreen(new Vector2(pond.center.x + 0.3f, pond.yMax - 0.7f)), 0.08f * ppu, 0.03f * ppu, new Color(1f, 1f, 1f, 0.6f));
        list.AddCircle(context.WorldToScreen(new Vector2(pond.center.x + 0.7f, pond.yMax - 0.35f)), 0.05f * ppu, new Color(1f, 1f, 1f, 0.6f));

        // Sparkles: four-pointed stars, concave, so they go through the ear cutter.
        foreach (Vector2 s in sparkles)
        {
            Vector2 c = context.WorldToScreen(s);
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                float r = (i % 2 == 0 ? 0.22f : 0.06f) * ppu;
                points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
            list.AddPolygon(points[..8], new Color(1f, 0.98f, 0.85f, 0.95f));
        }
    }
}
