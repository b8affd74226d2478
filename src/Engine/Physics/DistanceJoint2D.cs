using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// Keeps the anchors <see cref="distance"/> apart, or at most that far with <see cref="maxDistanceOnly"/>.
/// With <see cref="autoConfigureDistance"/> the distance is taken, when the joint is made, from where the anchors then are.
/// </summary>
public sealed class DistanceJoint2D : AnchoredJoint2D
{
    private float distanceValue = 1f;
    private bool autoConfigureDistanceValue = true;
    private bool maxDistanceOnlyValue;

    public float distance
    {
        get => distanceValue;
        set
        {
            distanceValue = MathF.Max(0.005f, value);
            if (joint is DistanceJoint d) d.Length = distanceValue;
            else if (joint is RopeJoint r) r.MaxLength = distanceValue;
        }
    }

    public bool autoConfigureDistance
    {
        get => autoConfigureDistanceValue;
        set
        {
            autoConfigureDistanceValue = value;
            Rebuild();
        }
    }

    public bool maxDistanceOnly
    {
        get => maxDistanceOnlyValue;
        set
        {
            maxDistanceOnlyValue = value;
            Rebuild();
        }
    }

    private protected override Joint Create(Body own, Body other)
    {
        ResolveAnchors(own, other, out AVector2 ownPoint, out AVector2 otherPoint);
        if (autoConfigureDistanceValue)
            distanceValue = MathF.Max(0.005f, (own.GetWorldPoint(ownPoint) - other.GetWorldPoint(otherPoint)).Length());
        if (maxDistanceOnlyValue) return new RopeJoint(other, own, otherPoint, ownPoint, false) { MaxLength = distanceValue };
        return new DistanceJoint(other, own, otherPoint, ownPoint, false) { Length = distanceValue, Frequency = 0f };
    }
}
