using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vellimo.Engine;

/// <summary>
/// Lets the two bodies turn about the anchor. The joint angle is this body's angle relative to the connected
/// body, counted from the rest angle they had when the joint was first made; a copy keeps the original's
/// rest angle, so a chain copied mid-swing keeps its limits. Limits and motor apply at once.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    private bool useLimitsValue;
    private JointAngleLimits2D limitsValue;
    private bool useMotorValue;
    private JointMotor2D motorValue;

    public bool useLimits
    {
        get => useLimitsValue;
        set
        {
            useLimitsValue = value;
            Apply();
        }
    }

    /// <summary>Degrees either side of the rest angle.</summary>
    public JointAngleLimits2D limits
    {
        get => limitsValue;
        set
        {
            limitsValue = value;
            Apply();
        }
    }

    public bool useMotor
    {
        get => useMotorValue;
        set
        {
            useMotorValue = value;
            Apply();
        }
    }

    public JointMotor2D motor
    {
        get => motorValue;
        set
        {
            motorValue = value;
            Apply();
        }
    }

    /// <summary>Degrees from the rest angle.</summary>
    public float jointAngle => joint is RevoluteJoint r ? r.JointAngle * Mathf.Rad2Deg : 0f;

    /// <summary>Degrees a second.</summary>
    public float jointSpeed => joint is RevoluteJoint r ? r.JointSpeed * Mathf.Rad2Deg : 0f;

    /// <summary>The rest angle in degrees: this body's angle relative to the connected body's when first joined.</summary>
    public float referenceAngle => RestAngle;

    private protected override Joint Create(Body own, Body other)
    {
        ResolveAnchors(own, other, out var ownPoint, out var otherPoint);
        var j = new RevoluteJoint(other, own, otherPoint, ownPoint, false) { ReferenceAngle = TakeRestAngle(own, other) };
        Configure(j);
        return j;
    }

    private void Apply()
    {
        if (joint is RevoluteJoint r) Configure(r);
    }

    private void Configure(RevoluteJoint j)
    {
        float lower = MathF.Min(limitsValue.min, limitsValue.max), upper = MathF.Max(limitsValue.min, limitsValue.max);
        j.SetLimits(lower * Mathf.Deg2Rad, upper * Mathf.Deg2Rad);
        j.LimitEnabled = useLimitsValue;
        j.MotorSpeed = motorValue.motorSpeed * Mathf.Deg2Rad;
        j.MaxMotorTorque = motorValue.maxMotorTorque;
        j.MotorEnabled = useMotorValue;
    }
}
