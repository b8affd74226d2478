namespace Vellimo.Engine.Skeletons;

/// <summary>A bone's position, added to its setup position, in skeleton units.</summary>
public sealed class TranslateTimeline : CurveTimeline
{
    public TranslateTimeline(int boneIndex, float[] times, float[] xs, float[] ys, Curve[] curves) : base(times, curves)
    {
        if (xs.Length != times.Length || ys.Length != times.Length) throw new ArgumentException("one x and y per key", nameof(xs));
        BoneIndex = boneIndex;
        Xs = xs;
        Ys = ys;
    }

    public int BoneIndex { get; }
    public float[] Xs { get; }
    public float[] Ys { get; }
    public override TimelineKind Kind => TimelineKind.Translate;
    public override int Target => BoneIndex;

    internal override void Apply(Skeleton skeleton, float time, float alpha)
    {
        Bone bone = skeleton.Bones[BoneIndex];
        (int k, float p) = Locate(time);
        float x = p == 0f ? Xs[k] : Lerp(Xs[k], Xs[k + 1], p);
        float y = p == 0f ? Ys[k] : Lerp(Ys[k], Ys[k + 1], p);
        bone.X += (bone.Data.X + x - bone.X) * alpha;
        bone.Y += (bone.Data.Y + y - bone.Y) * alpha;
    }
}
