namespace Vellimo.Engine.Skeletons;

/// <summary>Which attachment a slot shows, by name (null for none); before the first key the slot shows its setup attachment.</summary>
public sealed class AttachmentTimeline : Timeline
{
    public AttachmentTimeline(int slotIndex, float[] times, string?[] names) : base(times)
    {
        if (names.Length != times.Length) throw new ArgumentException("one name per key", nameof(names));
        SlotIndex = slotIndex;
        Names = names;
    }

    public int SlotIndex { get; }
    public string?[] Names { get; }
    public override TimelineKind Kind => TimelineKind.Attachment;
    public override int Target => SlotIndex;

    /// <summary>Switches are not blended: any weight above zero sets the attachment.</summary>
    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha <= 0f) return;
        Slot slot = skeleton.Slots[SlotIndex];
        int k = KeyAt(time);
        string? name = k < 0 ? slot.Data.AttachmentName : Names[k];
        slot.Attachment = name is null ? null : skeleton.GetAttachment(SlotIndex, name);
    }
}
