using nkast.Aether.Physics2D.Dynamics;

namespace Vellimo.Engine;

/// <summary>
/// Which layers meet which, and the collider pairs told never to meet. A fixture's category is the bit of
/// its object's layer and its mask is that layer's row, so the library filters layer pairs itself; collider
/// pairs are checked by the contact filter, which is installed only while there are any.
/// </summary>
internal sealed class CollisionMatrix
{
    private readonly int[] rows = CreateRows();
    private readonly HashSet<long> ignoredPairs = new();

    private static int[] CreateRows()
    {
        var rows = new int[32];
        Array.Fill(rows, -1);
        return rows;
    }

    public Category CategoryOf(int layer) => (Category)(1 << layer);

    public Category MaskOf(int layer) => (Category)rows[layer];

    public int Row(int layer) => rows[layer];

    public bool LayersIgnored(int a, int b) => (rows[a] & (1 << b)) == 0;

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        if (ignore)
        {
            rows[a] &= ~(1 << b);
            rows[b] &= ~(1 << a);
        }
        else
        {
            rows[a] |= 1 << b;
            rows[b] |= 1 << a;
        }
    }

    public bool HasIgnoredPairs => ignoredPairs.Count > 0;

    public bool PairIgnored(Collider2D a, Collider2D b)
        => ignoredPairs.Count > 0 && ignoredPairs.Contains(Collider2D.PairKey(a, b));

    /// <summary>True when the pair's state changed.</summary>
    public bool IgnorePair(Collider2D a, Collider2D b, bool ignore)
    {
        long key = Collider2D.PairKey(a, b);
        return ignore ? ignoredPairs.Add(key) : ignoredPairs.Remove(key);
    }

    /// <summary>Drops the pairs of a destroyed collider.</summary>
    public void Forget(Collider2D c)
    {
        if (ignoredPairs.Count == 0) return;
        long id = (uint)c.instanceId;
        ignoredPairs.RemoveWhere(k => (k >> 32) == id || (k & 0xFFFFFFFFL) == id);
    }

    /// <summary>The library's own test plus ours, for the pairs the adapter tests itself.</summary>
    public bool ShouldCollide(Fixture a, Fixture b)
        => (a.CollidesWith & b.CollisionCategories) != 0
           && (a.CollisionCategories & b.CollidesWith) != 0
           && !PairIgnored((Collider2D)a.Tag, (Collider2D)b.Tag);

    /// <summary>The contact filter the library calls for each new pair while some collider pairs are ignored.</summary>
    public bool AllowsContact(Fixture a, Fixture b)
        => !(a.Tag is Collider2D ca && b.Tag is Collider2D cb && PairIgnored(ca, cb));
}
