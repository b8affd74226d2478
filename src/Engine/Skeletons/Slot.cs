/*
 * Holds the changeable state of one slot beside its shared SlotData, which is only read here and
 * supplies the setup values.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>A slot of a live skeleton: the attachment it shows now and its tint.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        Skeleton = skeleton;
        // Only the colour is set here; Attachment stays null until it is assigned or a setup
        // method runs.
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public Skeleton Skeleton { get; }
    public Color Color { get; set; }
    public ShapeAttachment? Attachment { get; set; }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        SetAttachmentToSetup();
    }

    /// <summary>
    /// The name is looked up through the skeleton.
    /// </summary>
    public void SetAttachmentToSetup()
        => Attachment = Data.AttachmentName is null ? null : Skeleton.GetAttachment(Data.Index, Data.AttachmentName);

    public override string ToString() => Data.Name;
}
