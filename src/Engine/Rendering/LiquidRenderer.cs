namespace Vellimo.Engine;

/// <summary>
/// Draws a group of particles as one liquid layer: one item of field bumps, one per particle whose object is
/// active, marked with <see cref="style"/> so the backend melts them into a single surface. A particle's bump
/// is <see cref="particleRadius"/> wide at scale 1 and follows its object's scale.
/// </summary>
public sealed class LiquidRenderer : Renderer
{
    public LiquidStyle? style;
    /// <summary>The bump's radius in world units at scale 1.</summary>
    public float particleRadius = 0.3f;
    public readonly List<Transform> particles = new();

    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);
    private static readonly Color32 BumpColour = new Color(1f, 1f, 1f, 1f) * LiquidField.Scale;

    public override Bounds bounds
    {
        get
        {
            Bounds? box = null;
            foreach (Transform p in particles)
            {
                if (!p.IsAlive() || !p.gameObject.activeInHierarchy) continue;
                var one = new Bounds(p.position, Vector3.one * (2f * Radius(p)));
                if (box is { } b)
                {
                    b.Encapsulate(one);
                    box = b;
                }
                else box = one;
            }
            return box ?? new Bounds(transform.position, Vector3.zero);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (style is null) return;
        DrawList list = context.List;
        list.Begin(LiquidField.Texture, Key(context), null, name, style);
        foreach (Transform p in particles)
        {
            if (!p.IsAlive() || !p.gameObject.activeInHierarchy) continue;
            Vector3 at = p.position;
            Vector2 centre = context.WorldToScreen(at);
            float r = (context.WorldToScreen(at + new Vector3(Radius(p), 0f, 0f)) - centre).magnitude;
            list.AddQuad(centre + new Vector2(-r, -r), centre + new Vector2(r, -r), centre + new Vector2(r, r), centre + new Vector2(-r, r),
                WholeTexture, BumpColour);
        }
    }

    private float Radius(Transform p) => particleRadius * Mathf.Abs(p.lossyScale.x);
}
