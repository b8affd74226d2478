namespace Vellimo.Engine.Skeletons;

/// <summary>A bone's setup pose, relative to its parent, in skeleton units and degrees.</summary>
public sealed class BoneData
{
    public BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;

    /// <summary>How far the bone reaches along its x axis; only for authoring and debug drawing.</summary>
    public float Length { get; set; }

    public override string ToString() => Name;
}
