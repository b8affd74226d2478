using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// Keeps the anchors <see cref="distance"/> apart, or at most that far with <see cref="maxDistanceOnly"/>.
/// With <see cref="autoConfigureDistance"/> the distance is taken, when the joint is made, from where the anchors then are.
/// The connected anchor does not configure itself unless asked: laid on this body's anchor it would make a rod or
/// rope of no length, which holds the two points together as a pin does.
/// </summary>
public sealed class DistanceJoint2D : AnchoredJoint2D
{
    private const float MinDistance = 0.005f;
    // Far below the slack of any rope longer than MinDistance, and far above where the anchors' distance loses its direction.
    private const float Hair = 1e-4f;

    private float distanceValue = 1f;
    private bool autoConfigureDistanceValue = true;
    private bool maxDistanceOnlyValue;
    private bool distanceGiven;

    public DistanceJoint2D() : base(autoConfigureConnectedAnchor: false) { }

    public float distance
    {
        get => distanceValue;
        set
        {
            distanceValue = MathF.Max(MinDistance, value);
            if (joint is DistanceJoint d) d.Length = distanceValue;
            else if (joint is RopeJoint r) r.MaxLength = distanceValue;
            else if (joint is not null)
            {
                // A pin standing for a joint of no length: made again, it takes the length given, as a live rod or rope does.
                distanceGiven = true;
                Rebuild();
            }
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
        AVector2 otherWorld = other.GetWorldPoint(otherPoint);
        float span = (own.GetWorldPoint(ownPoint) - otherWorld).Length();
        if (autoConfigureDistanceValue && !distanceGiven) distanceValue = MathF.Max(MinDistance, span);
        distanceGiven = false;
        // The library's rod and rope cannot tell which way to pull two anchors on one point (both bodies would go
        // to NaN): a joint of no length is a pin, which holds the points together as it would.
        if (distanceValue <= MinDistance) return new RevoluteJoint(other, own, otherPoint, ownPoint, false);
        if (maxDistanceOnlyValue)
        {
            // A slack rope pulls on nothing until it is taut, so its end may sit a hair's breadth off the other.
            if (span < Hair) ownPoint = own.GetLocalPoint(otherWorld + new AVector2(Hair, 0f));
            return new RopeJoint(other, own, otherPoint, ownPoint, false) { MaxLength = distanceValue };
        }
        return new DistanceJoint(other, own, otherPoint, ownPoint, false) { Length = distanceValue, Frequency = 0f };
    }
}
