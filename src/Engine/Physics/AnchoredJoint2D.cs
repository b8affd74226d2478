using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// A joint held at a point: <see cref="anchor"/> in this object's local space and
/// <see cref="connectedAnchor"/> in the connected body's (in the world without one). With
/// <see cref="autoConfigureConnectedAnchor"/> the connected anchor is set, when the joint is made, to where
/// the anchor then lies.
/// </summary>
public abstract class AnchoredJoint2D : Joint2D
{
    private Vector2 anchorValue;
    private Vector2 connectedAnchorValue;
    private bool autoConfigureConnectedAnchorValue;
    // This body's angle relative to the connected body's, in degrees, when an angular joint was first made; copies keep it.
    private float restAngle;
    private bool hasRestAngle;

    private protected AnchoredJoint2D(bool autoConfigureConnectedAnchor = true)
        => autoConfigureConnectedAnchorValue = autoConfigureConnectedAnchor;

    public Vector2 anchor
    {
        get => anchorValue;
        set
        {
            anchorValue = value;
            Rebuild();
        }
    }

    public Vector2 connectedAnchor
    {
        get => connectedAnchorValue;
        set
        {
            connectedAnchorValue = value;
            Rebuild();
        }
    }

    public bool autoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchorValue;
        set
        {
            autoConfigureConnectedAnchorValue = value;
            Rebuild();
        }
    }

    private protected float RestAngle => restAngle;

    /// <summary>The rest angle in radians, taken from the bodies the first time.</summary>
    private protected float TakeRestAngle(Body own, Body other)
    {
        if (!hasRestAngle)
        {
            restAngle = (own.Rotation - other.Rotation) * Mathf.Rad2Deg;
            hasRestAngle = true;
        }
        return restAngle * Mathf.Deg2Rad;
    }

    /// <summary>The anchors as points of each body, filling in the connected anchor when it configures itself.</summary>
    private protected void ResolveAnchors(Body own, Body other, out AVector2 ownPoint, out AVector2 otherPoint)
    {
        Vector3 world = transform.TransformPoint(anchorValue);
        Rigidbody2D? connected = connectedBody;
        if (autoConfigureConnectedAnchorValue)
            connectedAnchorValue = connected is not null ? connected.transform.InverseTransformPoint(world) : world;
        Vector3 connectedWorld = connected is not null ? connected.transform.TransformPoint(connectedAnchorValue) : connectedAnchorValue;
        ownPoint = own.GetLocalPoint(world.ToAether());
        otherPoint = other.GetLocalPoint(connectedWorld.ToAether());
    }
}
