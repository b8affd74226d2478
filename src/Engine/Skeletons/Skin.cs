namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A set of attachments by slot and attachment name. Skins are swapped whole, and combined by adding
/// several into a new one (later skins win where two name the same slot and attachment).
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), ShapeAttachment> attachments = new();

    public Skin(string name) => Name = name;

    public string Name { get; }

    public int Count => attachments.Count;

    public void SetAttachment(int slotIndex, string name, ShapeAttachment attachment) => attachments[(slotIndex, name)] = attachment;

    public ShapeAttachment? GetAttachment(int slotIndex, string name)
        => attachments.TryGetValue((slotIndex, name), out ShapeAttachment? a) ? a : null;

    /// <summary>Copies every attachment of <paramref name="other"/> into this skin.</summary>
    public void AddSkin(Skin other)
    {
        ArgumentNullException.ThrowIfNull(other);
        foreach (KeyValuePair<(int, string), ShapeAttachment> e in other.attachments) attachments[e.Key] = e.Value;
    }

    /// <summary>Every entry as (slot index, attachment name, attachment), in no set order.</summary>
    public IEnumerable<(int SlotIndex, string Name, ShapeAttachment Attachment)> Attachments
    {
        get
        {
            foreach (KeyValuePair<(int Slot, string Name), ShapeAttachment> e in attachments)
                yield return (e.Key.Slot, e.Key.Name, e.Value);
        }
    }

    public override string ToString() => Name;
}
