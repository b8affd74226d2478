namespace Vellimo.Engine.Skeletons;

/// <summary>A place on a bone where one attachment at a time is drawn, with a tint; slots draw in index order at setup.</summary>
public sealed class SlotData
{
    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    public Color Color { get; set; } = Color.white;

    /// <summary>The attachment shown at setup, looked up in the skin by this name; null shows nothing.</summary>
    public string? AttachmentName { get; set; }

    public override string ToString() => Name;
}
