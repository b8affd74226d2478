namespace Vellimo.Engine.Skeletons;

/// <summary>Appends a posed skeleton to the draw list: one textured quad per visible slot, in draw order.</summary>
internal static class SkeletonMesh
{
    private static readonly Rect FullUv = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// <paramref name="origin"/>, <paramref name="axisX"/> and <paramref name="axisY"/> are where skeleton
    /// space's origin and unit axes land on the screen; everything between is affine.
    /// </summary>
    public static void Append(DrawList list, Skeleton skeleton, Vector2 origin, Vector2 axisX, Vector2 axisY, SortKey key, ClipRect? clip, Color tint, string source)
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
                ToScreen(bone, k[0], origin, axisX, axisY),
                ToScreen(bone, k[1], origin, axisX, axisY),
                ToScreen(bone, k[2], origin, axisX, axisY),
                ToScreen(bone, k[3], origin, axisX, axisY),
                FullUv, c);
        }
        list.End();
    }

    private static Vector2 ToScreen(Bone bone, Vector2 p, Vector2 origin, Vector2 axisX, Vector2 axisY)
    {
        float x = bone.A * p.x + bone.B * p.y + bone.WorldX;
        float y = bone.C * p.x + bone.D * p.y + bone.WorldY;
        return origin + axisX * x + axisY * y;
    }
}
