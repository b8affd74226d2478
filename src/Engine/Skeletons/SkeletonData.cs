namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A character's shared definition: bones (parents before children), slots in setup draw order, skins,
/// events and animations. Live <see cref="Skeleton"/>s are made from it; it is never changed by play.
/// </summary>
public sealed class SkeletonData
{
    private readonly List<BoneData> bones = new();
    private readonly List<SlotData> slots = new();
    private readonly List<Skin> skins = new();
    private readonly List<EventData> events = new();
    private readonly List<Animation> animations = new();

    public SkeletonData(string name) => Name = name;

    public string Name { get; }

    /// <summary>World units per skeleton unit: skeletons are authored in design pixels.</summary>
    public float Scale { get; set; } = 0.01f;

    /// <summary>Texture pixels per skeleton unit when attachments are rasterised.</summary>
    public float Resolution { get; set; } = 2f;

    public IReadOnlyList<BoneData> Bones => bones;
    public IReadOnlyList<SlotData> Slots => slots;
    public IReadOnlyList<Skin> Skins => skins;
    public IReadOnlyList<EventData> Events => events;
    public IReadOnlyList<Animation> Animations => animations;

    /// <summary>The skin named "default": attachments every skin falls back to.</summary>
    public Skin? DefaultSkin { get; private set; }

    public BoneData AddBone(string name, BoneData? parent)
    {
        if (FindBone(name) is not null) throw new ArgumentException($"bone '{name}' is defined twice", nameof(name));
        if (parent is not null && (parent.Index >= bones.Count || bones[parent.Index] != parent))
            throw new ArgumentException($"the parent of bone '{name}' is not a bone of this skeleton", nameof(parent));
        if (parent is null && bones.Count > 0) throw new ArgumentException($"bone '{name}' needs a parent: only the first bone is the root", nameof(parent));
        var bone = new BoneData(bones.Count, name, parent);
        bones.Add(bone);
        return bone;
    }

    public SlotData AddSlot(string name, BoneData bone)
    {
        if (FindSlot(name) is not null) throw new ArgumentException($"slot '{name}' is defined twice", nameof(name));
        var slot = new SlotData(slots.Count, name, bone);
        slots.Add(slot);
        return slot;
    }

    public void AddSkin(Skin skin)
    {
        if (FindSkin(skin.Name) is not null) throw new ArgumentException($"skin '{skin.Name}' is defined twice", nameof(skin));
        skins.Add(skin);
        if (skin.Name == "default") DefaultSkin = skin;
    }

    public EventData AddEvent(string name)
    {
        if (FindEvent(name) is not null) throw new ArgumentException($"event '{name}' is defined twice", nameof(name));
        var e = new EventData(name);
        events.Add(e);
        return e;
    }

    public void AddAnimation(Animation animation)
    {
        if (FindAnimation(animation.Name) is not null) throw new ArgumentException($"animation '{animation.Name}' is defined twice", nameof(animation));
        animations.Add(animation);
    }

    // Plain loops: game code looks names up every frame, and a lambda would allocate each time.
    public BoneData? FindBone(string name)
    {
        foreach (BoneData b in bones) if (b.Name == name) return b;
        return null;
    }

    public SlotData? FindSlot(string name)
    {
        foreach (SlotData s in slots) if (s.Name == name) return s;
        return null;
    }

    public Skin? FindSkin(string name)
    {
        foreach (Skin s in skins) if (s.Name == name) return s;
        return null;
    }

    public EventData? FindEvent(string name)
    {
        foreach (EventData e in events) if (e.Name == name) return e;
        return null;
    }

    /// <summary>The animation of that name, or null.</summary>
    public Animation? FindAnimation(string name)
    {
        foreach (Animation a in animations) if (a.Name == name) return a;
        return null;
    }

    public override string ToString() => Name;
}
