namespace Vellimo.Engine;

/// <summary>Something that appends its triangles to the frame: once per camera for world drawables, once for overlays.</summary>
public interface IDrawable
{
    /// <summary>The layer the camera's culling mask is tested against.</summary>
    int DrawLayer { get; }

    void Draw(DrawContext context);
}
