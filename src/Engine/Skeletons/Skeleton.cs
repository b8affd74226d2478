namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A live pose of a <see cref="SkeletonData"/>: bones with world transforms, slots with their current
/// attachments, the draw order and the skin. <see cref="ScaleX"/>/<see cref="ScaleY"/> of -1 flip it.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        if (data.Bones.Count == 0) throw new ArgumentException($"skeleton '{data.Name}' has no bones", nameof(data));
        bones = new Bone[data.Bones.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            BoneData b = data.Bones[i];
            bones[i] = new Bone(b, this, b.Parent is null ? null : bones[b.Parent.Index]);
        }
        slots = new Slot[data.Slots.Count];
        for (int i = 0; i < slots.Length; i++) slots[i] = new Slot(data.Slots[i], bones[data.Slots[i].Bone.Index], this);
        DrawOrder = new List<Slot>(slots);
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => bones;
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Slots back to front as they draw now.</summary>
    public List<Slot> DrawOrder { get; }

    public Bone RootBone => bones[0];
    public Skin? Skin { get; private set; }
    public Color Color { get; set; } = Color.white;

    /// <summary>Where the root stands in skeleton space, and the flips (negative scales mirror the whole pose).</summary>
    public float X { get; set; }
    public float Y { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;

    public void UpdateWorldTransform()
    {
        for (int i = 0; i < bones.Length; i++) bones[i].UpdateWorldTransform();
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        for (int i = 0; i < bones.Length; i++) bones[i].SetToSetupPose();
    }

    /// <summary>Puts every slot's colour and attachment back to setup, through the current skin, and the setup draw order.</summary>
    public void SetSlotsToSetupPose()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            DrawOrder[i] = slots[i];
            slots[i].SetToSetupPose();
        }
    }

    /// <summary>Changes the skin by name; an unknown name is an error that names it.</summary>
    public void SetSkin(string skinName)
    {
        Skin skin = Data.FindSkin(skinName) ?? throw new ArgumentException($"skeleton '{Data.Name}' has no skin '{skinName}'", nameof(skinName));
        SetSkin(skin);
    }

    /// <summary>
    /// Changes the skin. Slots showing an attachment of the old skin switch to the new skin's attachment
    /// of the same name; with no skin before, slots take their setup attachments from the new one.
    /// Other slots keep what they show: call <see cref="SetSlotsToSetupPose"/> for a clean start.
    /// </summary>
    public void SetSkin(Skin? skin)
    {
        if (skin == Skin) return;
        if (skin is not null)
        {
            for (int i = 0; i < slots.Length; i++)
            {
                Slot slot = slots[i];
                string? name = Skin is null ? slot.Data.AttachmentName : NameInSkin(Skin, i, slot.Attachment);
                if (name is null) continue;
                ShapeAttachment? replacement = skin.GetAttachment(i, name);
                if (replacement is not null) slot.Attachment = replacement;
            }
        }
        Skin = skin;
    }

    private static string? NameInSkin(Skin skin, int slotIndex, ShapeAttachment? attachment)
        => attachment is not null && skin.GetAttachment(slotIndex, attachment.Name) == attachment ? attachment.Name : null;

    /// <summary>The attachment of that name for the slot: from the current skin, else from the default skin.</summary>
    public ShapeAttachment? GetAttachment(int slotIndex, string attachmentName)
        => Skin?.GetAttachment(slotIndex, attachmentName) ?? Data.DefaultSkin?.GetAttachment(slotIndex, attachmentName);

    public ShapeAttachment? GetAttachment(string slotName, string attachmentName)
    {
        Slot? slot = FindSlot(slotName);
        return slot is null ? null : GetAttachment(slot.Data.Index, attachmentName);
    }

    /// <summary>Shows the named attachment in the slot (null for none); an unknown slot or attachment is an error.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        Slot slot = FindSlot(slotName) ?? throw new ArgumentException($"skeleton '{Data.Name}' has no slot '{slotName}'", nameof(slotName));
        if (attachmentName is null)
        {
            slot.Attachment = null;
            return;
        }
        slot.Attachment = GetAttachment(slot.Data.Index, attachmentName)
            ?? throw new ArgumentException($"slot '{slotName}' has no attachment '{attachmentName}' in the current or default skin", nameof(attachmentName));
    }

    public Bone? FindBone(string name)
    {
        foreach (Bone b in bones) if (b.Data.Name == name) return b;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (Slot s in slots) if (s.Data.Name == name) return s;
        return null;
    }

    public override string ToString() => Data.Name;
}
