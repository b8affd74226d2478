// The hero's way out of a dead end. A hero that makes no headway for a while, with no pin or rope left in play
// (to pull, to cut, or still sliding) and no living enemy walking, can never reach its goal: it gives up in
// despair and the level is lost. A hero that falls out below the screen is lost at once.
public partial class PlayerManager
{
    /// <summary>Seconds of standing with nothing left in play before the hero gives up.</summary>
    private const float GiveUpAfter = 5f;

    /// <summary>How far the hero must get to have made headway, in units.</summary>
    private const float Headway = 0.15f;

    /// <summary>How far below the bottom of the screen a falling hero is lost.</summary>
    private const float BelowScreen = 2f;

    [NonSerialized] private Vector2 _headwayFrom;
    [NonSerialized] private float _withoutHeadway;

    /// <summary>One physics step of the watch, while the level plays and the hero is neither dead nor finishing.</summary>
    private void WatchHeadway(GameManager manager)
    {
        Vector2 at = transform.position;
        if (Camera.main is { orthographic: true } view && at.y < view.transform.position.y - view.orthographicSize - BelowScreen)
        {
            OnPlayerDie(EDieReason.Normal);
            return;
        }
        // The cheap tests first: the map is searched for pins and ropes only while the hero stands.
        if (KeyPinsLeft(manager) > 0 || Vector2.Distance(at, _headwayFrom) > Headway || Moving(manager.mapLevel) || PinsOrRopesLeft(manager.mapLevel))
        {
            _headwayFrom = at;
            _withoutHeadway = 0f;
            return;
        }
        _withoutHeadway += Time.fixedDeltaTime;
        if (_withoutHeadway >= GiveUpAfter) OnPlayerDie(EDieReason.Despair);
    }

    /// <summary>Below this speed, in units a second, an enemy stands.</summary>
    private const float StandingSpeed = 0.1f;

    /// <summary>A living enemy walks: what the hero waits for may still come.</summary>
    private static bool Moving(MapLevelManager? map)
    {
        if (!map.IsAlive()) return false;
        foreach (EnemyBase enemy in map!.lstAllEnemies)
            if (enemy.IsAlive() && enemy.IsAlive && enemy.rig.IsAlive() && enemy.rig!.velocity.magnitude > StandingSpeed) return true;
        return false;
    }

    /// <summary>A pin is still in play (to pull, or sliding) or a rope to cut: the player or the pin may yet change something.</summary>
    private static bool PinsOrRopesLeft(MapLevelManager? map)
        => map.IsAlive() && (map!.GetComponentsInChildren<StickBarrier>().Length > 0 || map.GetComponentsInChildren<RopeNode>().Length > 0);
}
