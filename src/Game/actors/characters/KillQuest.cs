/// <summary>The end of a kill quest: the death that leaves no enemy and no enemy turret on the map wins the level for the hero.</summary>
public static class KillQuest
{
    /// <summary>
    /// Wins a KILL map whose enemy and turret lists are empty. With <paramref name="requireLivingHero"/> a dead
    /// hero wins nothing here; the hero's own win entry refuses a dead hero or a lost level in any case.
    /// </summary>
    public static void Check(bool requireLivingHero)
    {
        MapLevelManager? map = MapLevelManager.Instance;
        PlayerManager? hero = PlayerManager.Instance;
        if (!map.IsAlive() || map.questType != MapLevelManager.QUEST_TYPE.KILL) return;
        if (map.lstAllEnemies.Count > 0 || map.allCannonEnemies.Count > 0 || !hero.IsAlive()) return;
        if (requireLivingHero && hero.state == EUnitState.Die) return;
        hero.OnWin(false, false);
    }
}
