namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Writes a character in C#: bones, slots, skins and animations by name, each call checked at once.
/// <code>
/// var b = new SkeletonBuilder("Hero");
/// b.Bone("root").Bone("hip", "root", y: 34).Slot("body", "hip", "body");
/// b.Skin("default", s => s.Attach("body", "body", VectorShape.Ellipse(0, 20, 40, 50, fill, ink, 3)));
/// b.Animation("idle", a => a.Smooth().Scale("hip", (0, 1, 1), (0.8f, 1, 1.04f), (1.6f, 1, 1)));
/// SkeletonData data = b.Build();   // or b.ToJson() for content/skeletons
/// </code>
/// </summary>
public sealed class SkeletonBuilder
{
    private readonly SkeletonData data;

    public SkeletonBuilder(string name) => data = new SkeletonData(name);

    public float Scale { get => data.Scale; set => data.Scale = value; }
    public float Resolution { get => data.Resolution; set => data.Resolution = value; }

    public SkeletonBuilder Bone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f, float length = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        BoneData? p = null;
        if (parent is not null) p = data.FindBone(parent) ?? throw new ArgumentException($"bone '{name}': no parent bone '{parent}' yet", nameof(parent));
        BoneData b = data.AddBone(name, p);
        b.X = x;
        b.Y = y;
        b.Rotation = rotation;
        b.Length = length;
        b.ScaleX = scaleX;
        b.ScaleY = scaleY;
        return this;
    }

    /// <summary>Adds a slot in front of those added before it.</summary>
    public SkeletonBuilder Slot(string name, string bone, string? attachment = null, Color? color = null)
    {
        BoneData b = data.FindBone(bone) ?? throw new ArgumentException($"slot '{name}': there is no bone '{bone}'", nameof(bone));
        SlotData s = data.AddSlot(name, b);
        s.AttachmentName = attachment;
        s.Color = color ?? Color.white;
        return this;
    }

    public SkeletonBuilder Skin(string name, Action<SkinBuilder> build)
    {
        var skin = new Skin(name);
        build(new SkinBuilder(data, skin));
        data.AddSkin(skin);
        return this;
    }

    public SkeletonBuilder Event(string name, int intValue = 0, float floatValue = 0f, string stringValue = "")
    {
        EventData e = data.AddEvent(name);
        e.Int = intValue;
        e.Float = floatValue;
        e.String = stringValue;
        return this;
    }

    /// <summary>Adds an animation; it lasts until its last key, or <paramref name="duration"/> when that is longer.</summary>
    public SkeletonBuilder Animation(string name, Action<AnimationBuilder> build, float duration = 0f)
    {
        var a = new AnimationBuilder(data, name);
        build(a);
        data.AddAnimation(a.Build(duration));
        return this;
    }

    public SkeletonData Build() => data;

    public string ToJson() => SkeletonJsonWriter.Write(data);
}
