/*
 * Resolves slot names to indices and stores checked attachments in the skin it was given. Both
 * shorter Attach overloads build a ShapeAttachment and end in the last one, which returns the
 * builder for chaining.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>Fills one skin: attachments by slot and name.</summary>
public sealed class SkinBuilder
{
    private readonly SkeletonData data;
    private readonly Skin skin;

    internal SkinBuilder(SkeletonData data, Skin skin)
    {
        this.data = data;
        this.skin = skin;
    }

    public SkinBuilder Attach(string slot, string name, params VectorShape[] shapes) => Attach(slot, new ShapeAttachment(name, shapes));

    /// <summary>An attachment whose shapes are drawn around (x, y) of the slot's bone.</summary>
    public SkinBuilder Attach(string slot, string name, float x, float y, params VectorShape[] shapes)
        => Attach(slot, new ShapeAttachment(name, shapes) { X = x, Y = y });

    public SkinBuilder Attach(string slot, ShapeAttachment attachment)
    {
        SlotData s = data.FindSlot(slot) ?? throw new ArgumentException($"skin '{skin.Name}': there is no slot '{slot}'", nameof(slot));
        // Each outline is built once only to prove it can be drawn, then disposed. This runs
        // before the skin is touched, so a bad shape leaves the skin unchanged.
        foreach (VectorShape shape in attachment.Shapes)
        {
            using SkiaSharp.SKPath? path = ShapePainter.BuildPath(shape);
            if (path is null) throw new ArgumentException($"skin '{skin.Name}', attachment '{attachment.Name}': a {shape.Kind} shape has no drawable outline", nameof(attachment));
        }
        // Attaching the same slot and name again replaces the earlier attachment.
        skin.SetAttachment(s.Index, attachment.Name, attachment);
        return this;
    }
}
