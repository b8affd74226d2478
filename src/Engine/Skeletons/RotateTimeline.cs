/*
 * Turns one bone over time: Apply finds the keyed angle and moves the bone's local rotation toward
 * setup plus that angle by alpha.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>A bone's rotation in degrees, added to its setup rotation.</summary>
public sealed class RotateTimeline : CurveTimeline
{
    public RotateTimeline(int boneIndex, float[] times, float[] angles, Curve[] curves) : base(times, curves)
    {
        if (angles.Length != times.Length) throw new ArgumentException("one angle per key", nameof(angles));
        BoneIndex = boneIndex;
        Angles = angles;
    }

    public int BoneIndex { get; }
    public float[] Angles { get; }
    public override TimelineKind Kind => TimelineKind.Rotate;
    public override int Target => BoneIndex;

    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        Bone bone = skeleton.Bones[BoneIndex];
        (int k, float p) = Locate(time);
        // Plain interpolation without wrapping: keys 350 and 10 turn back through 180, not across
        // 0.
        float angle = p == 0f ? Angles[k] : Lerp(Angles[k], Angles[k + 1], p);
        // With setup 10, angle 30, current rotation 20 and alpha 0.5, the result is 20 + (40 - 20)
        // * 0.5 = 30.
        bone.Rotation += (bone.Data.Rotation + angle - bone.Rotation) * alpha;
    }
}
