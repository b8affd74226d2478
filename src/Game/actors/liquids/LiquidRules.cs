/// <summary>What the liquids share: the names of the stones they do not turn on, and how they kill the hero.</summary>
public static class LiquidRules
{
    public const string BigStone = "BigStone";
    public const string BigStoneBomb = "BigStoneBomb";
    public const string FallingStone = "FallingStone";

    /// <summary>A big stone: liquids do not turn to stone on it.</summary>
    public static bool IsBigStone(Collider2D c) => c.name is BigStone or BigStoneBomb;

    /// <summary>A mine is stone-tagged, but no liquid turns to stone on it.</summary>
    public static bool IsMine(Collider2D c) => c.GetComponentInParent<MineItem>() is not null;

    /// <summary>
    /// Lava or ice water reaches the hero's body: the failure haptic the first time in the level, then the
    /// death by <paramref name="reason"/> of a living hero without holy water in a level not yet won.
    /// </summary>
    public static void Kill(EDieReason reason)
    {
        bool ice = reason == EDieReason.Ice;
        PlayerManager? hero = PlayerManager.Instance;
        GameManager? manager = GameManager.instance;
        if (!hero.IsAlive() || hero.IsTakeHolyWater || !manager.IsAlive()) return;
        if (!manager.FlagCharacterDie)
        {
            manager.FlagCharacterDie = true;
            if (ice) ActorSound.Play(static s => s.acLavaOnWater);
            GameManager.FailureButton();
        }
        if (hero.IsAlive && manager.gameState != GameManager.GAMESTATE.WIN) hero.OnPlayerDie(reason);
    }
}
