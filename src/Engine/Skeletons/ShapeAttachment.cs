namespace Vellimo.Engine.Skeletons;

/// <summary>
/// What a slot draws: vector shapes placed on the slot's bone by an offset, a rotation and a scale.
/// Its picture is rasterised once, on first draw, and shared by every skeleton that uses the data.
/// </summary>
public sealed class ShapeAttachment
{
    private AttachmentImage? image;

    public ShapeAttachment(string name, IReadOnlyList<VectorShape> shapes)
    {
        if (shapes.Count == 0) throw new ArgumentException($"attachment '{name}' has no shapes", nameof(shapes));
        Name = name;
        Shapes = shapes;
    }

    public string Name { get; }
    public IReadOnlyList<VectorShape> Shapes { get; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float ScaleX { get; init; } = 1f;
    public float ScaleY { get; init; } = 1f;

    /// <summary>The rasterised picture with its corners on the bone, made on first use.</summary>
    internal AttachmentImage GetImage(float resolution) => image ??= AttachmentImage.Rasterise(this, resolution);

    public override string ToString() => Name;
}
