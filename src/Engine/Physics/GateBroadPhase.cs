using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>The library's broad phase, telling the continuous gate when the pairs are updated and which proxies move.</summary>
internal sealed class GateBroadPhase : DynamicTreeBroadPhase, IBroadPhase, IBroadPhase<FixtureProxy>
{
    private readonly ContinuousGate gate;

    public GateBroadPhase(ContinuousGate gate) => this.gate = gate;

    public new void UpdatePairs(BroadphaseDelegate callback)
    {
        base.UpdatePairs(callback);
        gate.PairsUpdated();
    }

    public new void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        base.MoveProxy(proxyId, ref aabb, displacement);
        gate.ProxyMoved(proxyId);
    }
}
