using nkast.Aether.Physics2D.Dynamics;

namespace Vellimo.Engine;

/// <summary>
/// Two fixture children, at least one of them a trigger, whose boxes overlap in the library's broad phase:
/// what the library would hold as a sensor contact. Records are pooled.
/// </summary>
internal sealed class SensorPair
{
    public long key;
    public Fixture a = null!, b = null!;
    public int childA, childB, proxyA, proxyB;
    public bool touching, dropped;

    public void Set(in FixtureProxy first, in FixtureProxy second, long pairKey)
    {
        key = pairKey;
        a = first.Fixture;
        b = second.Fixture;
        childA = first.ChildIndex;
        childB = second.ChildIndex;
        proxyA = first.ProxyId;
        proxyB = second.ProxyId;
        touching = dropped = false;
    }

    /// <summary>Both fixtures are still in the broad phase under the proxies the pair was made with.</summary>
    public bool Current => InPlace(a, childA, proxyA) && InPlace(b, childB, proxyB);

    public bool Holds(in FixtureProxy first, in FixtureProxy second)
        => (a == first.Fixture && childA == first.ChildIndex && b == second.Fixture && childB == second.ChildIndex)
           || (a == second.Fixture && childA == second.ChildIndex && b == first.Fixture && childB == first.ChildIndex);

    // A fixture that left its body, or whose body was disabled or taken out of the world, has no proxies;
    // one that came back has new ones.
    private static bool InPlace(Fixture f, int child, int proxy)
        => f.Body is not null && child < f.ProxyCount && f.Proxies[child].ProxyId == proxy;
}
