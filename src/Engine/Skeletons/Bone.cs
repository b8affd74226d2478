namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A bone of a live skeleton: a local pose that animations change, and the world transform computed
/// from it, in skeleton space: a point (px, py) on the bone is at (A·px + B·py + WorldX, C·px + D·py + WorldY).
/// </summary>
public sealed class Bone
{
    private readonly List<Bone> children = new();

    internal Bone(BoneData data, Skeleton skeleton, Bone? parent)
    {
        Data = data;
        Skeleton = skeleton;
        Parent = parent;
        parent?.children.Add(this);
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Skeleton Skeleton { get; }
    public Bone? Parent { get; }
    public IReadOnlyList<Bone> Children => children;

    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    public float A { get; private set; }
    public float B { get; private set; }
    public float C { get; private set; }
    public float D { get; private set; }
    public float WorldX { get; private set; }
    public float WorldY { get; private set; }

    /// <summary>The world direction of the bone's x axis, in degrees.</summary>
    public float WorldRotationX => MathF.Atan2(C, A) * Mathf.Rad2Deg;
    public float WorldScaleX => MathF.Sqrt(A * A + C * C);
    public float WorldScaleY => MathF.Sqrt(B * B + D * D);

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Computes the world transform from the local pose; the parent's must be current.</summary>
    public void UpdateWorldTransform()
    {
        float r = Rotation * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
        float la = cos * ScaleX, lb = -sin * ScaleY, lc = sin * ScaleX, ld = cos * ScaleY;
        float pa, pb, pc, pd, px, py;
        if (Parent is null)
        {
            // The root sits in the skeleton's own frame, which carries the flips.
            pa = Skeleton.ScaleX;
            pb = 0f;
            pc = 0f;
            pd = Skeleton.ScaleY;
            px = Skeleton.X;
            py = Skeleton.Y;
        }
        else
        {
            pa = Parent.A;
            pb = Parent.B;
            pc = Parent.C;
            pd = Parent.D;
            px = Parent.WorldX;
            py = Parent.WorldY;
        }
        A = pa * la + pb * lc;
        B = pa * lb + pb * ld;
        C = pc * la + pd * lc;
        D = pc * lb + pd * ld;
        WorldX = pa * X + pb * Y + px;
        WorldY = pc * X + pd * Y + py;
    }

    public Vector2 LocalToWorld(Vector2 local) => new(A * local.x + B * local.y + WorldX, C * local.x + D * local.y + WorldY);

    public Vector2 WorldToLocal(Vector2 world)
    {
        float det = A * D - B * C;
        if (det == 0f) return Vector2.zero;
        float x = world.x - WorldX, y = world.y - WorldY;
        return new Vector2((D * x - B * y) / det, (A * y - C * x) / det);
    }

    /// <summary>The bone's origin in the world, for a skeleton drawn by <paramref name="skeletonTransform"/>.</summary>
    public Vector3 GetWorldPosition(Transform skeletonTransform)
    {
        float s = Skeleton.Data.Scale;
        return skeletonTransform.TransformPoint(new Vector3(WorldX * s, WorldY * s, 0f));
    }

    public override string ToString() => Data.Name;
}
