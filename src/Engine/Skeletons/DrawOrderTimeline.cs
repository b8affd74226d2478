namespace Vellimo.Engine.Skeletons;

/// <summary>The order slots draw in, back to front, as slot indices; a null key restores the setup order.</summary>
public sealed class DrawOrderTimeline : Timeline
{
    public DrawOrderTimeline(float[] times, int[]?[] orders) : base(times)
    {
        if (orders.Length != times.Length) throw new ArgumentException("one order per key", nameof(orders));
        Orders = orders;
    }

    public int[]?[] Orders { get; }
    public override TimelineKind Kind => TimelineKind.DrawOrder;
    public override int Target => -1;

    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha <= 0f) return;
        int k = KeyAt(time);
        int[]? order = k < 0 ? null : Orders[k];
        List<Slot> drawOrder = skeleton.DrawOrder;
        for (int i = 0; i < drawOrder.Count; i++) drawOrder[i] = skeleton.Slots[order is null ? i : order[i]];
    }
}
