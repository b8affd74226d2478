/*
 * Tints one slot over time: Apply locates the key, mixes it with the next one by the eased share,
 * then blends that colour into the slot.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>A slot's tint.</summary>
public sealed class ColorTimeline : CurveTimeline
{
    public ColorTimeline(int slotIndex, float[] times, Color[] colors, Curve[] curves) : base(times, curves)
    {
        if (colors.Length != times.Length) throw new ArgumentException("one colour per key", nameof(colors));
        SlotIndex = slotIndex;
        Colors = colors;
    }

    public int SlotIndex { get; }
    public Color[] Colors { get; }
    public override TimelineKind Kind => TimelineKind.Color;
    public override int Target => SlotIndex;

    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        Slot slot = skeleton.Slots[SlotIndex];
        (int k, float p) = Locate(time);
        Color c = p == 0f ? Colors[k] : Color.Lerp(Colors[k], Colors[k + 1], p);
        // Blends from the slot's present colour, so alpha 0 leaves it alone, 1 replaces it, and
        // earlier changes show through in between.
        slot.Color = Color.Lerp(slot.Color, c, alpha);
    }
}
