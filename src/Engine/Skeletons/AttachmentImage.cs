using SkiaSharp;

namespace Vellimo.Engine.Skeletons;

/// <summary>An attachment's shapes rasterised by the art kit into a texture, with the texture's corners placed on the bone.</summary>
internal sealed class AttachmentImage
{
    private const int MaxSide = 2048;

    private AttachmentImage(Texture2D texture, Vector2[] corners)
    {
        Texture = texture;
        Corners = corners;
    }

    public Texture2D Texture { get; }

    /// <summary>Bottom left, bottom right, top right, top left, in the bone's space.</summary>
    public Vector2[] Corners { get; }

    public static AttachmentImage Rasterise(ShapeAttachment attachment, float resolution)
    {
        var paths = new SKPath[attachment.Shapes.Count];
        try
        {
            SKRect bounds = SKRect.Empty;
            for (int i = 0; i < paths.Length; i++)
            {
                VectorShape s = attachment.Shapes[i];
                paths[i] = ShapePainter.BuildPath(s) ?? throw new InvalidOperationException($"attachment '{attachment.Name}': shape {i} has no drawable outline");
                SKRect b = ShapePainter.Bounds(s, paths[i]);
                bounds = i == 0 ? b : SKRect.Union(bounds, b);
            }
            // One pixel of margin on each side keeps the anti-aliased edge off the texture border.
            float res = Math.Min(resolution, (MaxSide - 2) / Math.Max(1f, Math.Max(bounds.Width, bounds.Height)));
            int w = Math.Max(1, (int)MathF.Ceiling(bounds.Width * res) + 2);
            int h = Math.Max(1, (int)MathF.Ceiling(bounds.Height * res) + 2);

            // Skeleton space is y up, the kit's pixels are y down from the top left.
            var toPixels = new SKMatrix(res, 0f, 1f - bounds.Left * res, 0f, -res, 1f + bounds.Bottom * res, 0f, 0f, 1f);
            Texture2D texture = ArtRasterizer.Draw(w, h, kit =>
            {
                for (int i = 0; i < paths.Length; i++)
                {
                    using var pixelPath = new SKPath(paths[i]);
                    pixelPath.Transform(toPixels);
                    ShapePainter.Draw(kit, attachment.Shapes[i], pixelPath, res);
                }
            }, attachment.Name);

            float px = 1f / res;
            float left = bounds.Left - px, top = bounds.Bottom + px;
            float right = left + w * px, bottom = top - h * px;
            Vector2[] corners =
            [
                Place(attachment, left, bottom),
                Place(attachment, right, bottom),
                Place(attachment, right, top),
                Place(attachment, left, top),
            ];
            return new AttachmentImage(texture, corners);
        }
        finally
        {
            foreach (SKPath? p in paths) p?.Dispose();
        }
    }

    /// <summary>A point of the attachment's space on the bone: scaled, rotated, then offset.</summary>
    private static Vector2 Place(ShapeAttachment a, float x, float y)
    {
        float r = a.Rotation * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
        x *= a.ScaleX;
        y *= a.ScaleY;
        return new Vector2(cos * x - sin * y + a.X, sin * x + cos * y + a.Y);
    }
}
