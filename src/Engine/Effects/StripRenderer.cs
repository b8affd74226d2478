namespace Vellimo.Engine;

/// <summary>What lines and trails share: a width and a colour that run from one end to the other, drawn as one strip.</summary>
public abstract class StripRenderer : Renderer
{
    [SerializeField] private Gradient gradient = new();

    public float startWidth = 1f;
    public float endWidth = 1f;
    public float widthMultiplier = 1f;

    /// <summary>Points on the round cap at each open end; 0 cuts the ends square.</summary>
    public int numCapVertices;

    public Texture2D? texture;

    // The strip's points in world space, each with its width, colour and texture coordinate along it.
    [NonSerialized] private protected Vector3[] world = [];
    [NonSerialized] private protected float[] us = [];
    [NonSerialized] private float[] widths = [];
    [NonSerialized] private Color32[] colors = [];

    /// <summary>A copy of the colour along the strip; assign to change it.</summary>
    public Gradient colorGradient
    {
        get => gradient.Clone();
        set => gradient = (value ?? throw new ArgumentNullException(nameof(value))).Clone();
    }

    public Color startColor
    {
        get => gradient.Evaluate(0f);
        set => gradient = Gradient.Between(value, endColor);
    }

    public Color endColor
    {
        get => gradient.Evaluate(1f);
        set => gradient = Gradient.Between(startColor, value);
    }

    /// <summary>The widest the strip gets, by which its bounds grow.</summary>
    private protected float MaxWidth => Math.Max(startWidth, endWidth) * widthMultiplier;

    /// <summary>Makes room for <paramref name="n"/> points.</summary>
    private protected void Reserve(int n)
    {
        if (world.Length >= n) return;
        int size = Math.Max(n, world.Length * 2);
        world = new Vector3[size];
        widths = new float[size];
        colors = new Color32[size];
        us = new float[size];
    }

    /// <summary>Gives point <paramref name="i"/> the width and colour at <paramref name="t"/> along the strip (0 start, 1 end).</summary>
    private protected void Shade(int i, float t)
    {
        widths[i] = (startWidth + (endWidth - startWidth) * t) * widthMultiplier;
        colors[i] = gradient.Evaluate(t);
    }

    private protected void Emit(DrawContext context, int n, bool loop)
        => LineStrip.Append(context, world.AsSpan(0, n), widths.AsSpan(0, n), colors.AsSpan(0, n), us.AsSpan(0, n), loop, numCapVertices, texture, Key(context), name);
}
