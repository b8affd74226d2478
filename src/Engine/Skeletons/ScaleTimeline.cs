/*
 * Scales one bone over time, moving its local scale toward setup scale times the keyed factors by
 * alpha.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>A bone's scale, as factors of its setup scale.</summary>
public sealed class ScaleTimeline : BoneVectorTimeline
{
    public ScaleTimeline(int boneIndex, float[] times, float[] xs, float[] ys, Curve[] curves) : base(boneIndex, times, xs, ys, curves) { }

    public override TimelineKind Kind => TimelineKind.Scale;

    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        Bone bone = skeleton.Bones[BoneIndex];
        (float x, float y) = ValueAt(time);
        // With setup 2, factor 1.5, current 2 and alpha 0.5, the result is 2.5.
        bone.ScaleX += (bone.Data.ScaleX * x - bone.ScaleX) * alpha;
        bone.ScaleY += (bone.Data.ScaleY * y - bone.ScaleY) * alpha;
    }
}
