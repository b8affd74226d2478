namespace Vellimo.Engine;

/// <summary>Four copies of the graphic behind it, offset diagonally: a cheap outline for text and shapes.</summary>
public sealed class Outline : Shadow
{
    internal override void ModifyMesh(UIMesh mesh)
    {
        Vector2 d = effectDistance;
        Span<Vector2> offsets = stackalloc Vector2[]
        {
            new(d.x, d.y), new(d.x, -d.y), new(-d.x, d.y), new(-d.x, -d.y),
        };
        mesh.AddCopiesBehind(offsets, effectColor, useGraphicAlpha);
    }
}
