/*
 * Pairs two value arrays with the key times of one bone and interpolates both through one shared
 * curve; subclasses read the pair through ValueAt and decide how it changes the bone.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>A pair of values of one bone (its position or its scale), keyed over time.</summary>
public abstract class BoneVectorTimeline : CurveTimeline
{
    protected BoneVectorTimeline(int boneIndex, float[] times, float[] xs, float[] ys, Curve[] curves) : base(times, curves)
    {
        if (xs.Length != times.Length || ys.Length != times.Length) throw new ArgumentException("one x and y per key", nameof(xs));
        BoneIndex = boneIndex;
        Xs = xs;
        Ys = ys;
    }

    public int BoneIndex { get; }
    public float[] Xs { get; }
    public float[] Ys { get; }
    public override int Target => BoneIndex;

    protected (float X, float Y) ValueAt(float time)
    {
        (int k, float p) = Locate(time);
        // Locate gives 0 on the last key, so Xs[k + 1] is read only when a next key exists.
        return p == 0f ? (Xs[k], Ys[k]) : (Lerp(Xs[k], Xs[k + 1], p), Lerp(Ys[k], Ys[k + 1], p));
    }
}
