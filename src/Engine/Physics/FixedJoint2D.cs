using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vellimo.Engine;

/// <summary>Holds the two bodies (or the body and the world) at their relative place and angle; a frequency above 0 makes it springy.</summary>
public sealed class FixedJoint2D : AnchoredJoint2D
{
    private float dampingRatioValue;
    private float frequencyValue;

    public float dampingRatio
    {
        get => dampingRatioValue;
        set
        {
            dampingRatioValue = value;
            if (joint is WeldJoint w) w.DampingRatio = value;
        }
    }

    /// <summary>Oscillations a second when springy; 0 is rigid.</summary>
    public float frequency
    {
        get => frequencyValue;
        set
        {
            frequencyValue = value;
            if (joint is WeldJoint w) w.FrequencyHz = value;
        }
    }

    /// <summary>The held angle in degrees: this body's angle relative to the connected body's when first joined.</summary>
    public float referenceAngle => RestAngle;

    private protected override Joint Create(Body own, Body other)
    {
        ResolveAnchors(own, other, out var ownPoint, out var otherPoint);
        return new WeldJoint(other, own, otherPoint, ownPoint, false)
        {
            ReferenceAngle = TakeRestAngle(own, other),
            FrequencyHz = frequencyValue,
            DampingRatio = dampingRatioValue,
        };
    }
}
