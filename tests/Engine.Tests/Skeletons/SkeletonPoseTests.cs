/*
 * Tests the pose itself, without a host or component: bone transforms, skins and slots, the setup
 * pose and the curves between keys. The tests build a Skeleton from data, change it directly or
 * through an animation, and compare it with hand-worked geometry or with the attachments in the
 * data. World positions are current only after UpdateWorldTransform, while attachments, local
 * rotations and draw order can be read at once.
 */
using CsCheck;
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class SkeletonPoseTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(-1f, -1f)]
    public void A_child_bone_follows_its_parents_rotation_scale_and_the_skeleton_flips(float flipX, float flipY)
    {
        var b = new SkeletonBuilder("Chain");
        b.Bone("root", x: 3f, y: 1f)
            .Bone("upper", "root", x: 10f, rotation: 30f, scaleX: 2f, scaleY: 2f)
            .Bone("lower", "upper", x: 5f, rotation: 20f);
        var skeleton = new Skeleton(b.Build()) { ScaleX = flipX, ScaleY = flipY };
        skeleton.UpdateWorldTransform();
        Bone lower = skeleton.FindBone("lower")!;

        // Unflipped: the upper bone stands at (13, 1) turned 30 degrees and doubled, so the lower bone's
        // origin is 10 units along 30 degrees from it and its axis points along 50 degrees.
        float r30 = 30f * Mathf.Deg2Rad, r50 = 50f * Mathf.Deg2Rad;
        var origin = new Vector2(13f + 10f * MathF.Cos(r30), 1f + 10f * MathF.Sin(r30));
        var axis = new Vector2(2f * MathF.Cos(r50), 2f * MathF.Sin(r50));

        // The lower bone's offset of 5 is doubled by its parent's scale to 10. The flips then
        // mirror the finished position about the skeleton's origin, so each simply changes the
        // sign of one coordinate.
        AssertNear(new Vector2(origin.x * flipX, origin.y * flipY), new Vector2(lower.WorldX, lower.WorldY));
        // Taking the origin away leaves the direction alone; its length of 2 shows that the child
        // inherits the scale.
        AssertNear(new Vector2(axis.x * flipX, axis.y * flipY), lower.LocalToWorld(Vector2.right) - new Vector2(lower.WorldX, lower.WorldY));
        AssertNear(new Vector2(3f, -2f), lower.WorldToLocal(lower.LocalToWorld(new Vector2(3f, -2f))));
    }

    [Fact]
    public void Changing_skin_swaps_attachments_by_name_and_setup_pose_restores_the_slots()
    {
        SkeletonData data = TestSkeletons.Doll();
        var skeleton = new Skeleton(data);
        Slot body = skeleton.FindSlot("body")!, hat = skeleton.FindSlot("hat")!, face = skeleton.FindSlot("face")!;
        Assert.Same(data.DefaultSkin!.GetAttachment(body.Data.Index, "body"), body.Attachment);
        // The default skin has nothing for the hat, so the slot stays empty until a skin supplies
        // one.
        Assert.Null(hat.Attachment);

        skeleton.SetSkin("red");
        Assert.Same(data.FindSkin("red")!.GetAttachment(body.Data.Index, "body"), body.Attachment);

        skeleton.SetSkin("blue");
        Assert.Same(data.FindSkin("blue")!.GetAttachment(hat.Data.Index, "hat"), hat.Attachment);
        Assert.Same(data.FindSkin("blue")!.GetAttachment(body.Data.Index, "body"), body.Attachment);

        skeleton.SetAttachment("face", "eyesClosed");
        hat.Color = Color.red;
        skeleton.SetSkin("red");
        // A skin change leaves alone an attachment set by hand that the skins do not replace; only
        // the setup pose puts the eyes back.
        Assert.Equal("eyesClosed", face.Attachment!.Name);
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("eyes", face.Attachment!.Name);
        Assert.Equal(Color.white, hat.Color);
        Assert.Same(data.FindSkin("red")!.GetAttachment(hat.Data.Index, "hat"), hat.Attachment);

        var e = Assert.Throws<ArgumentException>(() => skeleton.SetSkin("green"));
        Assert.Contains("'green'", e.Message);
    }

    [Fact]
    public void A_combined_skin_takes_each_attachment_from_the_last_skin_that_has_it_and_falls_back_to_default()
    {
        SkeletonData data = TestSkeletons.Doll();
        var combined = new Skin("outfit");
        combined.AddSkin(data.FindSkin("red")!);
        // Order matters: the crown skin comes second, so its hat replaces the red one. The body
        // comes from red, and the face, which neither skin has, from the default skin.
        combined.AddSkin(data.FindSkin("crown")!);
        var skeleton = new Skeleton(data);
        skeleton.SetSkin(combined);
        skeleton.SetSlotsToSetupPose();

        int hat = data.FindSlot("hat")!.Index, body = data.FindSlot("body")!.Index, face = data.FindSlot("face")!.Index;
        Assert.Same(data.FindSkin("crown")!.GetAttachment(hat, "hat"), skeleton.Slots[hat].Attachment);
        Assert.Same(data.FindSkin("red")!.GetAttachment(body, "body"), skeleton.Slots[body].Attachment);
        Assert.Same(data.DefaultSkin!.GetAttachment(face, "eyes"), skeleton.Slots[face].Attachment);
        // The second hat took the place of the first under the same slot and name, leaving one hat
        // and one body.
        Assert.Equal(2, combined.Count);
    }

    [Fact]
    public void Setup_pose_puts_back_bones_and_the_draw_order_an_animation_changed()
    {
        SkeletonData data = TestSkeletons.Doll();
        var skeleton = new Skeleton(data);
        // An animation can be applied straight to a skeleton; time 0 already turns the arm and
        // moves the hat to the back.
        data.FindAnimation("dance")!.Apply(skeleton, 0f);
        Assert.Equal(40f, skeleton.FindBone("arm")!.Rotation);
        Assert.Equal("hat", skeleton.DrawOrder[0].Data.Name);

        skeleton.SetToSetupPose();
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation);
        Assert.Equal(["body", "arm", "hat", "face"], skeleton.DrawOrder.Select(s => s.Data.Name));
    }

    [Theory]
    [InlineData(CurveKind.Linear, 0.25f, 0.25f)]
    [InlineData(CurveKind.Stepped, 0.75f, 0f)]
    [InlineData(CurveKind.Bezier, 0.5f, 0.5f)]
    public void Curves_ease_between_keys(CurveKind kind, float t, float expected)
    {
        Curve c = kind switch
        {
            CurveKind.Linear => Curve.Linear,
            CurveKind.Stepped => Curve.Stepped,
            _ => Curve.Smooth,
        };
        // Stepped holds the earlier key, so its ease is still 0 at three quarters of the way.
        Assert.Equal(expected, c.Ease(t), 2);
    }

    [Fact]
    public void A_symmetric_bezier_rises_steadily_from_zero_to_one()
    {
        // CsCheck draws random times and fails on the first for which this returns false.
        Gen.Float[0f, 1f].Sample(t =>
        {
            float e = Curve.Smooth.Ease(t);
            // Three rules with a little room for float error: the value stays within 0 to 1, the
            // eases at t and 1 - t add up to 1, and a step of 0.01 forward never lowers it. The
            // Min keeps that step from going past 1.
            return e >= -1e-4f && e <= 1f + 1e-4f
                && MathF.Abs(e + Curve.Smooth.Ease(1f - t) - 1f) < 1e-3f
                && Curve.Smooth.Ease(Math.Min(1f, t + 0.01f)) >= e - 1e-4f;
        });
    }

    /// <summary>
    /// Sines and cosines in floats rarely agree to the last bit, so points within 0.001 of each
    /// other count as equal.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
