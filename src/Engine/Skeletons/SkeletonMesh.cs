namespace Vellimo.Engine.Skeletons;

/// <summary>Appends a posed skeleton to the draw list: one textured quad per visible slot, in draw order.</summary>
internal static class SkeletonMesh
{
    private static readonly Rect FullUv = new(0f, 0f, 1f, 1f);

    /// <summary><paramref name="toScreen"/> maps skeleton space to screen pixels.</summary>
    public static void Append(DrawList list, Skeleton skeleton, in Affine2D toScreen, SortKey key, ClipRect? clip, Color tint, string source)
    {
        Color skeletonTint = tint * skeleton.Color;
        float resolution = skeleton.Data.Resolution;
        List<Slot> order = skeleton.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            Slot slot = order[i];
            if (slot.Attachment is not ShapeAttachment attachment) continue;
            Color c = skeletonTint * slot.Color;
            if (c.a <= 0f) continue;
            AttachmentImage image = attachment.GetImage(resolution);
            Bone bone = slot.Bone;
            Vector2[] k = image.Corners;
            list.Begin(image.Texture, key, clip, source);
            list.AddQuad(
                toScreen.Apply(bone.LocalToWorld(k[0])),
                toScreen.Apply(bone.LocalToWorld(k[1])),
                toScreen.Apply(bone.LocalToWorld(k[2])),
                toScreen.Apply(bone.LocalToWorld(k[3])),
                FullUv, c);
        }
        list.End();
    }

    /// <summary>A local-to-screen map with skeleton units scaled into the object's local units.</summary>
    public static Affine2D Scaled(in Affine2D localToScreen, float unitsPerSkeletonUnit)
        => new(localToScreen.origin, localToScreen.xAxis * unitsPerSkeletonUnit, localToScreen.yAxis * unitsPerSkeletonUnit);
}
