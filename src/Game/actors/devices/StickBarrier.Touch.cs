/// <summary>
/// Where a finger takes a pin: its drawn rod, and its ring with a disc around it wide enough for a fingertip,
/// however small the ring is drawn.
/// </summary>
public partial class StickBarrier
{
    /// <summary>How far from a pin's drawing a press is taken as on it: 0 on the rod or the drawn ring, and up to
    /// <paramref name="ringTouchRadius"/> (world units) from the ring's centre; null when the press misses the pin.</summary>
    public float? TouchDistance(Vector2 world, float ringTouchRadius)
    {
        float? best = null;
        if (GetComponent<SpriteRenderer>() is { sprite: not null } rod)
        {
            Vector2 local = transform.InverseTransformPoint(world);
            Vector2 half = rod.size / 2f;
            if (Mathf.Abs(local.x) <= half.x && Mathf.Abs(local.y) <= half.y) best = 0f;
        }
        if (RingOf() is { } ring)
        {
            Vector2 centre = ring.transform.position;
            float drawnRadius = ring.bounds.extents.x;
            float d = Vector2.Distance(world, centre);
            if (d <= Mathf.Max(drawnRadius, ringTouchRadius))
            {
                float fromRing = Mathf.Max(0f, d - drawnRadius);
                best = best is { } b ? Mathf.Min(b, fromRing) : fromRing;
            }
        }
        return best;
    }

    /// <summary>The ring drawn at the pin's head.</summary>
    private SpriteRenderer? RingOf()
        => GetComponentInChildren<HeadStick>() is { } head && head.GetComponent<SpriteRenderer>() is { sprite: not null } ring ? ring : null;
}
