/*
 * Moves one bone towards its setup position plus the offset keyed at the given time, with alpha as
 * the share of the remaining distance covered.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>A bone's position, added to its setup position, in skeleton units.</summary>
public sealed class TranslateTimeline : BoneVectorTimeline
{
    public TranslateTimeline(int boneIndex, float[] times, float[] xs, float[] ys, Curve[] curves) : base(boneIndex, times, xs, ys, curves) { }

    public override TimelineKind Kind => TimelineKind.Translate;

    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        Bone bone = skeleton.Bones[BoneIndex];
        (float x, float y) = ValueAt(time);
        // With setup X 10, offset 4, current X 6 and alpha 0.5, X becomes 6 + (14 - 6) * 0.5 = 10.
        bone.X += (bone.Data.X + x - bone.X) * alpha;
        bone.Y += (bone.Data.Y + y - bone.Y) * alpha;
    }
}
