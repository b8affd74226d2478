/*
 * Collects keyed timelines for one animation through chained calls, then Build turns them into an
 * Animation. Each call resolves its bone, slot or event name against the skeleton data at once, so
 * those must exist before they are keyed. Rotate, Translate, Scale, Color and Attachment each add
 * a timeline per call, while DrawOrder and Event only collect keys that Build sorts and merges.
 * The current curve is shared state: Ease changes it for later calls, not for timelines already
 * added.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Keys of one animation. Keys take the curve set last (<see cref="Linear"/> at first), so a run of
/// smooth keys reads as one line; events and draw-order keys gather into one timeline each.
/// </summary>
public sealed class AnimationBuilder
{
    private readonly SkeletonData data;
    private readonly string name;
    private readonly List<Timeline> timelines = new();
    private readonly List<Event> events = new();
    private readonly List<(float Time, int[]? Order)> drawOrder = new();
    private Curve curve = Skeletons.Curve.Linear;

    internal AnimationBuilder(SkeletonData data, string name)
    {
        this.data = data;
        this.name = name;
    }

    public AnimationBuilder Ease(Curve c)
    {
        curve = c;
        return this;
    }

    public AnimationBuilder Linear() => Ease(Skeletons.Curve.Linear);
    public AnimationBuilder Smooth() => Ease(Skeletons.Curve.Smooth);
    public AnimationBuilder Stepped() => Ease(Skeletons.Curve.Stepped);

    /// <summary>Degrees added to the bone's setup rotation.</summary>
    public AnimationBuilder Rotate(string bone, params (float Time, float Angle)[] keys)
    {
        timelines.Add(new RotateTimeline(BoneIndex(bone), keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Angle).ToArray(), Curves(keys.Length)));
        return this;
    }

    /// <summary>Offsets added to the bone's setup position.</summary>
    public AnimationBuilder Translate(string bone, params (float Time, float X, float Y)[] keys)
    {
        timelines.Add(new TranslateTimeline(BoneIndex(bone), Times(keys), keys.Select(k => k.X).ToArray(), keys.Select(k => k.Y).ToArray(), Curves(keys.Length)));
        return this;
    }

    /// <summary>Factors of the bone's setup scale.</summary>
    public AnimationBuilder Scale(string bone, params (float Time, float X, float Y)[] keys)
    {
        timelines.Add(new ScaleTimeline(BoneIndex(bone), Times(keys), keys.Select(k => k.X).ToArray(), keys.Select(k => k.Y).ToArray(), Curves(keys.Length)));
        return this;
    }

    /// <summary>
    /// The keys hold whole colours for the slot, passed on in the order given.
    /// </summary>
    public AnimationBuilder Color(string slot, params (float Time, Color Color)[] keys)
    {
        timelines.Add(new ColorTimeline(SlotIndex(slot), keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Color).ToArray(), Curves(keys.Length)));
        return this;
    }

    /// <summary>
    /// No curve is taken, since an attachment switches at its key rather than blending; a null name
    /// is passed on as a key of its own.
    /// </summary>
    public AnimationBuilder Attachment(string slot, params (float Time, string? Name)[] keys)
    {
        timelines.Add(new AttachmentTimeline(SlotIndex(slot), keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Name).ToArray()));
        return this;
    }

    /// <summary>From <paramref name="time"/> slots draw in this order (every slot once); no slots restores the setup order.</summary>
    public AnimationBuilder DrawOrder(float time, params string[] slotsBackToFront)
    {
        int[]? order = null;
        if (slotsBackToFront.Length > 0)
        {
            // Every index comes from an existing slot, so the right count without repeats means
            // each slot appears once. With 3 slots, "a", "b", "b" has the right count but 2
            // distinct indices and throws.
            order = slotsBackToFront.Select(SlotIndex).ToArray();
            if (order.Length != data.Slots.Count || order.Distinct().Count() != order.Length)
                throw new ArgumentException($"animation '{name}': a draw order lists all {data.Slots.Count} slots once", nameof(slotsBackToFront));
        }
        drawOrder.Add((time, order));
        return this;
    }

    public AnimationBuilder Event(float time, string eventName, int? intValue = null, float? floatValue = null, string? stringValue = null)
    {
        EventData e = data.FindEvent(eventName) ?? throw new ArgumentException($"animation '{name}': there is no event '{eventName}'", nameof(eventName));
        // Only null falls back to the event's own default; an explicit 0 or empty text is kept.
        events.Add(new Event(time, e)
        {
            Int = intValue ?? e.Int,
            Float = floatValue ?? e.Float,
            String = stringValue ?? e.String,
        });
        return this;
    }

    internal Animation Build(float duration)
    {
        // Working on a copy keeps the merged timelines out of the builder's own list.
        var all = new List<Timeline>(timelines);
        if (drawOrder.Count > 0)
        {
            // Calls may come in any time order; the sort is stable, so keys at equal times keep
            // their call order.
            var keys = drawOrder.OrderBy(k => k.Time).ToArray();
            all.Add(new DrawOrderTimeline(keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Order).ToArray()));
        }
        // Animation keeps a single event timeline, so all events must go into one.
        if (events.Count > 0) all.Add(new EventTimeline(events.OrderBy(e => e.Time).ToArray()));
        // The given duration is a minimum: Build(1) with a last key at 1.5 lasts 1.5 seconds, and
        // Build(0) ends at the last key.
        foreach (Timeline t in all) duration = Math.Max(duration, t.LastTime);
        return new Animation(name, all, duration);
    }

    private static float[] Times((float Time, float X, float Y)[] keys) => keys.Select(k => k.Time).ToArray();

    /// <summary>
    /// Each timeline gets its own array, one entry per key, so a later Ease cannot alter it.
    /// </summary>
    private Curve[] Curves(int n)
    {
        var c = new Curve[n];
        Array.Fill(c, curve);
        return c;
    }

    /// <summary>
    /// An unknown name throws here, at the keying call, instead of surfacing during playback.
    /// </summary>
    private int BoneIndex(string bone) => data.FindBone(bone)?.Index ?? throw new ArgumentException($"animation '{name}': there is no bone '{bone}'", nameof(bone));
    private int SlotIndex(string slot) => data.FindSlot(slot)?.Index ?? throw new ArgumentException($"animation '{name}': there is no slot '{slot}'", nameof(slot));
}
