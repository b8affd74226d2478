/*
 * Turns a SkeletonData into indented JSON text by streaming it through one Utf8JsonWriter. Write
 * opens the root object and passes the writer to one method per section, so each helper must close
 * what it opens and the order of calls is the order of the output. Lists hold bones, slots, skins
 * and animations by index or reference, while the JSON refers to them by name, so helpers look
 * names up in the data as they go. Number, Hex, Keys and WriteCurve hold the shared rules for
 * omitted values, colours and keyframes.
 */
using System.Text;
using System.Text.Json;

namespace Vellimo.Engine.Skeletons;

/// <summary>Writes skeleton data in the format <see cref="SkeletonJson"/> reads, leaving out values equal to their defaults.</summary>
public static class SkeletonJsonWriter
{
    public static string Write(SkeletonData data)
    {
        using var stream = new MemoryStream();
        // The writer buffers, and disposing it at the end of this block flushes the rest into the
        // stream; reading the stream inside the block could lose the tail of the JSON.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("name", data.Name);
            Number(w, "scale", data.Scale, 0.01f);
            Number(w, "resolution", data.Resolution, 2f);
            WriteBones(w, data);
            WriteSlots(w, data);
            WriteSkins(w, data);
            WriteEvents(w, data);
            WriteAnimations(w, data);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static void WriteBones(Utf8JsonWriter w, SkeletonData data)
    {
        w.WriteStartArray("bones");
        foreach (BoneData b in data.Bones)
        {
            w.WriteStartObject();
            w.WriteString("name", b.Name);
            // A bone without a parent gets no "parent" property, which is how a root is told from
            // a child.
            if (b.Parent is not null) w.WriteString("parent", b.Parent.Name);
            Number(w, "x", b.X, 0f);
            Number(w, "y", b.Y, 0f);
            Number(w, "rotation", b.Rotation, 0f);
            Number(w, "scaleX", b.ScaleX, 1f);
            Number(w, "scaleY", b.ScaleY, 1f);
            Number(w, "length", b.Length, 0f);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WriteSlots(Utf8JsonWriter w, SkeletonData data)
    {
        w.WriteStartArray("slots");
        foreach (SlotData s in data.Slots)
        {
            w.WriteStartObject();
            w.WriteString("name", s.Name);
            w.WriteString("bone", s.Bone.Name);
            // White and a missing attachment name are the values a new SlotData starts with, so
            // both are left out.
            if (s.Color != Color.white) w.WriteString("color", Hex(s.Color));
            if (s.AttachmentName is not null) w.WriteString("attachment", s.AttachmentName);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WriteSkins(Utf8JsonWriter w, SkeletonData data)
    {
        w.WriteStartObject("skins");
        foreach (Skin skin in data.Skins)
        {
            w.WriteStartObject(skin.Name);
            // Slots in draw order and attachments by name, so the file does not change from run to run.
            foreach (IGrouping<int, (int SlotIndex, string Name, ShapeAttachment Attachment)> slot in skin.Attachments.GroupBy(a => a.SlotIndex).OrderBy(g => g.Key))
            {
                // Skins store slot indices, so the index is used as a position in data.Slots to
                // find the name; the two must agree, or the attachments land under another slot.
                w.WriteStartObject(data.Slots[slot.Key].Name);
                // Ordinal comparison keeps the order independent of the machine's culture.
                foreach ((_, string name, ShapeAttachment a) in slot.OrderBy(a => a.Name, StringComparer.Ordinal))
                {
                    w.WriteStartObject(name);
                    Number(w, "x", a.X, 0f);
                    Number(w, "y", a.Y, 0f);
                    Number(w, "rotation", a.Rotation, 0f);
                    Number(w, "scaleX", a.ScaleX, 1f);
                    Number(w, "scaleY", a.ScaleY, 1f);
                    w.WriteStartArray("shapes");
                    foreach (VectorShape s in a.Shapes) WriteShape(w, s);
                    w.WriteEndArray();
                    w.WriteEndObject();
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    private static void WriteShape(Utf8JsonWriter w, VectorShape s)
    {
        w.WriteStartObject();
        // The three named kinds have their own word; every other kind is written as "path".
        w.WriteString("kind", s.Kind switch
        {
            ShapeKind.Ellipse => "ellipse",
            ShapeKind.RoundedBox => "box",
            ShapeKind.Polygon => "polygon",
            _ => "path",
        });
        Number(w, "x", s.X, 0f);
        Number(w, "y", s.Y, 0f);
        Number(w, "width", s.Width, 0f);
        Number(w, "height", s.Height, 0f);
        Number(w, "rotation", s.Rotation, 0f);
        Number(w, "radius", s.Radius, 0f);
        // Points go out as one flat run of numbers in array order, and an empty array leaves the
        // property out.
        if (s.Points.Length > 0)
        {
            w.WriteStartArray("points");
            foreach (float p in s.Points) w.WriteNumberValue(p);
            w.WriteEndArray();
        }
        if (s.PathData.Length > 0) w.WriteString("path", s.PathData);
        w.WriteString("fill", Hex(s.Fill));
        // Outline colour and width are written only for a positive width, so a colour set on a
        // shape of width 0 is dropped. With width 2 and the default colour only "outlineWidth": 2
        // appears.
        if (s.OutlineWidth > 0f)
        {
            if (s.Outline != ArtDefaults.Outline) w.WriteString("outline", Hex(s.Outline));
            w.WriteNumber("outlineWidth", s.OutlineWidth);
        }
        if (s.Highlight) w.WriteBoolean("highlight", true);
        if (s.Shade) w.WriteBoolean("shade", true);
        w.WriteEndObject();
    }

    private static void WriteEvents(Utf8JsonWriter w, SkeletonData data)
    {
        w.WriteStartObject("events");
        foreach (EventData e in data.Events)
        {
            w.WriteStartObject(e.Name);
            // These are the event's default payload; the keys in an animation are later written as
            // differences from it.
            if (e.Int != 0) w.WriteNumber("int", e.Int);
            Number(w, "float", e.Float, 0f);
            if (e.String.Length > 0) w.WriteString("string", e.String);
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    private static void WriteAnimations(Utf8JsonWriter w, SkeletonData data)
    {
        w.WriteStartObject("animations");
        foreach (Animation a in data.Animations)
        {
            w.WriteStartObject(a.Name);
            w.WriteNumber("duration", a.Duration);
            WriteBoneTimelines(w, data, a);
            WriteSlotTimelines(w, data, a);
            // Bone and slot timelines were written above, grouped by target; the two skeleton-wide
            // kinds have no target to group by, so they are picked out by type here.
            foreach (Timeline t in a.Timelines)
            {
                if (t is DrawOrderTimeline d) WriteDrawOrder(w, data, d);
                if (t is EventTimeline e) WriteEvents(w, e);
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    private static void WriteBoneTimelines(Utf8JsonWriter w, SkeletonData data, Animation a)
    {
        // Timelines lie in one mixed list, so those of a bone are gathered by Target and sorted by
        // bone index. Two timelines for bone 3 and one for bone 0 give two objects, bone 0 first.
        var byBone = a.Timelines.Where(t => t.Kind is TimelineKind.Rotate or TimelineKind.Translate or TimelineKind.Scale)
            .GroupBy(t => t.Target).OrderBy(g => g.Key).ToList();
        // Returning before the object is opened keeps an empty "bones" out of the animation.
        if (byBone.Count == 0) return;
        w.WriteStartObject("bones");
        foreach (IGrouping<int, Timeline> bone in byBone)
        {
            w.WriteStartObject(data.Bones[bone.Key].Name);
            // Sorting by the enum's value gives rotate, translate, scale, whatever order the
            // timelines were added in.
            foreach (Timeline t in bone.OrderBy(t => t.Kind))
            {
                switch (t)
                {
                    case RotateTimeline r:
                        Keys(w, "rotate", r, i => Number(w, "angle", r.Angles[i], 0f), r.Curves);
                        break;
                    case TranslateTimeline tr:
                        Keys(w, "translate", tr, i => { Number(w, "x", tr.Xs[i], 0f); Number(w, "y", tr.Ys[i], 0f); }, tr.Curves);
                        break;
                    case ScaleTimeline s:
                        // Scale rests at 1 rather than 0, so a key of (1, 0.5) writes only "y",
                        // and a scale of 0 is kept.
                        Keys(w, "scale", s, i => { Number(w, "x", s.Xs[i], 1f); Number(w, "y", s.Ys[i], 1f); }, s.Curves);
                        break;
                }
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    private static void WriteSlotTimelines(Utf8JsonWriter w, SkeletonData data, Animation a)
    {
        var bySlot = a.Timelines.Where(t => t.Kind is TimelineKind.Color or TimelineKind.Attachment)
            .GroupBy(t => t.Target).OrderBy(g => g.Key).ToList();
        if (bySlot.Count == 0) return;
        w.WriteStartObject("slots");
        foreach (IGrouping<int, Timeline> slot in bySlot)
        {
            w.WriteStartObject(data.Slots[slot.Key].Name);
            foreach (Timeline t in slot.OrderBy(t => t.Kind))
            {
                switch (t)
                {
                    case ColorTimeline c:
                        // The colour is written on every key, white included, unlike a slot's
                        // setup colour.
                        Keys(w, "color", c, i => w.WriteString("color", Hex(c.Colors[i])), c.Curves);
                        break;
                    case AttachmentTimeline at:
                        // A null name is a key that shows nothing, so it is written as an explicit
                        // null instead of being left out. Attachments switch at the key, hence no
                        // curves.
                        Keys(w, "attachment", at, i =>
                        {
                            if (at.Names[i] is string n) w.WriteString("name", n);
                            else w.WriteNull("name");
                        }, null);
                        break;
                }
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    private static void WriteDrawOrder(Utf8JsonWriter w, SkeletonData data, DrawOrderTimeline d)
        => Keys(w, "drawOrder", d, i =>
        {
            // This leaves only the callback, so a key with a null order still appears, carrying at
            // most its time.
            if (d.Orders[i] is not int[] order) return;
            w.WriteStartArray("order");
            foreach (int s in order) w.WriteStringValue(data.Slots[s].Name);
            w.WriteEndArray();
        }, null);

    private static void WriteEvents(Utf8JsonWriter w, EventTimeline t)
        => Keys(w, "events", t, i =>
        {
            // Each value is compared with the event's own default, not with zero: if the default
            // int is 5, a key of 5 is left out and a key of 0 is written.
            Event e = t.Events[i];
            w.WriteString("name", e.Data.Name);
            if (e.Int != e.Data.Int) w.WriteNumber("int", e.Int);
            if (e.Float != e.Data.Float) w.WriteNumber("float", e.Float);
            if (e.String != e.Data.String) w.WriteString("string", e.String);
        }, null);

    /// <summary>
    /// Writes the array of key objects shared by all timelines: the callback adds the values of key
    /// i between its time and its curve, and must leave the key's object open. A null curves array
    /// means the timeline has no easing.
    /// </summary>
    private static void Keys(Utf8JsonWriter w, string name, Timeline t, Action<int> values, Curve[]? curves)
    {
        w.WriteStartArray(name);
        for (int i = 0; i < t.Times.Length; i++)
        {
            w.WriteStartObject();
            Number(w, "time", t.Times[i], 0f);
            values(i);
            // Curve i shapes the stretch from key i to key i + 1, so the last key has none; three
            // keys use curves 0 and 1.
            if (curves is not null && i < t.Times.Length - 1) WriteCurve(w, curves[i]);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    private static void WriteCurve(Utf8JsonWriter w, Curve c)
    {
        // Bezier becomes an array of its four control numbers, x before y; any kind besides these
        // two writes no "curve" at all.
        switch (c.Kind)
        {
            case CurveKind.Stepped:
                w.WriteString("curve", "stepped");
                break;
            case CurveKind.Bezier:
                w.WriteStartArray("curve");
                w.WriteNumberValue(c.Cx1);
                w.WriteNumberValue(c.Cy1);
                w.WriteNumberValue(c.Cx2);
                w.WriteNumberValue(c.Cy2);
                w.WriteEndArray();
                break;
        }
    }

    private static void Number(Utf8JsonWriter w, string name, float value, float fallback)
    {
        // The comparison is exact, so a value that differs from the fallback only by rounding is
        // still written.
        if (value != fallback) w.WriteNumber(name, value);
    }

    /// <summary>
    /// Converting to Color32 reduces each channel to a byte. Alpha is added only when it is below
    /// 255: opaque red gives #FF0000, and red with alpha 128 gives #FF000080.
    /// </summary>
    private static string Hex(Color c)
    {
        Color32 k = c;
        return k.a == 255 ? $"#{k.r:X2}{k.g:X2}{k.b:X2}" : $"#{k.r:X2}{k.g:X2}{k.b:X2}{k.a:X2}";
    }
}
