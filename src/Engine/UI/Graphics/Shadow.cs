namespace Vellimo.Engine;

/// <summary>A copy of the graphic behind it, offset and in one colour.</summary>
public class Shadow : MeshEffect
{
    private Color effectColorValue = new(0f, 0f, 0f, 0.5f);
    private Vector2 effectDistanceValue = new(1f, -1f);
    private bool useGraphicAlphaValue = true;

    public Color effectColor
    {
        get => effectColorValue;
        set { effectColorValue = value; Refresh(); }
    }

    public Vector2 effectDistance
    {
        get => effectDistanceValue;
        set { effectDistanceValue = value; Refresh(); }
    }

    /// <summary>Whether the copy fades with the graphic's own alpha.</summary>
    public bool useGraphicAlpha
    {
        get => useGraphicAlphaValue;
        set { useGraphicAlphaValue = value; Refresh(); }
    }

    internal override void ModifyMesh(UIMesh mesh)
    {
        Span<Vector2> offsets = stackalloc Vector2[] { effectDistanceValue };
        mesh.AddCopiesBehind(offsets, effectColorValue, useGraphicAlphaValue);
    }
}
