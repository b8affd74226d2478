/// <summary>
/// The watch of dragon turrets and arrow traps: everything solid in their area, the nearest of it along one
/// axis, and whether that is a living character to shoot at or something that blocks the shot.
/// </summary>
public static class AreaSearch
{
    private const float FarAway = 100f;

    /// <summary>Solid colliders on every layer: the mask is carried, but neither layers nor triggers are filtered.</summary>
    public static ContactFilter2D Filter(LayerMask searchMask) => new() { layerMask = searchMask, useLayerMask = false, useTriggers = false };

    /// <summary>Fills <paramref name="results"/> with what overlaps <paramref name="area"/>, gems left out.</summary>
    public static void Overlap(Collider2D area, LayerMask searchMask, List<Collider2D> results)
    {
        results.Clear();
        area.OverlapCollider(Filter(searchMask), results);
        results.RemoveAll(static c => c.CompareTag(Utils.TAG_WIN));
    }

    /// <summary>
    /// The nearest collider to <paramref name="from"/> in x (in y when <paramref name="vertical"/>), measured at its
    /// character's or pin's position, leaving out dead characters; the first one when none qualifies.
    /// </summary>
    public static Collider2D Nearest(List<Collider2D> found, Vector3 from, bool vertical)
    {
        Collider2D? best = null;
        float bestDistance = FarAway;
        foreach (Collider2D c in found)
        {
            Vector3 at = ReferencePoint(c);
            float d = vertical ? Mathf.Abs(at.y - from.y) : Mathf.Abs(at.x - from.x);
            if (d < bestDistance && !IsDead(c))
            {
                best = c;
                bestDistance = d;
            }
        }
        return best ?? found[0];
    }

    private static Vector3 ReferencePoint(Collider2D c)
    {
        Transform? parent = c.transform.parent;
        bool character = parent.IsAlive() && (parent.GetComponent<EnemyBase>().IsAlive() || parent.GetComponent<PlayerManager>().IsAlive()
            || parent.GetComponent<HostageManager>().IsAlive());
        return character || c.CompareTag(Utils.TAG_STICKBARRIE) ? parent!.position : c.transform.position;
    }

    /// <summary>A dead enemy, hero or hostage that <paramref name="c"/> belongs to.</summary>
    public static bool IsDead(Collider2D c)
        => c.GetComponentInParent<EnemyBase>() is { charStage: EnemyBase.CHAR_STATE.DIE }
           || c.GetComponentInParent<PlayerManager>() is { state: EUnitState.Die }
           || c.GetComponentInParent<CharsBase>() is { state: EUnitState.Die };

    /// <summary>What ends a search without a shot: the watcher's own body, the level's bottom, chains, ropes, gems, pins and the dead.</summary>
    public static bool Stops(Collider2D c, Collider2D? own)
        => c == own || c.CompareTag(Utils.TAG_WALL_BOTTOM) || c.CompareTag(LevelTags.Chan) || c.CompareTag(LevelTags.Rope)
           || c.CompareTag(Utils.TAG_WIN) || c.CompareTag(Utils.TAG_STICKBARRIE) || IsDead(c);
}
