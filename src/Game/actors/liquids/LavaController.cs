/// <summary>
/// A lava particle. Lava turns to stone on stone (water turns it by the water's rule), eats the gems it
/// reaches (the hero despairs when too many are gone) and burns the hero. Lava that has started to turn
/// does nothing more.
/// </summary>
public class LavaController : LiquidUnit
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (activeChangeStone) return;
        if (other.CompareTag(Utils.TAG_STONE) && !LiquidRules.IsBigStone(other))
        {
            // A mine or a falling stone leaves lava as it is.
            if (LiquidRules.IsMine(other) || other.GetComponentInParent<FallingStone>() is not null) return;
            ChangeStone(false);
            GameManager.VibrateStone();
        }
        if (other.CompareTag(Utils.TAG_WIN)) EatGem(other.gameObject);
        if (other.CompareTag(LevelTags.BodyPlayer)) LiquidRules.Kill(EDieReason.Fire);
    }

    private const int EffectChance = 10;

    private void EatGem(GameObject gem)
    {
        GameManager? manager = GameManager.instance;
        if (manager.IsAlive())
        {
            if (!manager.FlagGemMeetLava)
            {
                manager.FlagGemMeetLava = true;
                GameManager.WarningButton();
                ActorSound.Play(static s => s.acLavaOnWater);
            }
            manager.TotalGems--;
            PlayerManager? hero = PlayerManager.Instance;
            if (manager.TotalGems <= 0 && hero.IsAlive() && hero.IsAlive && manager.gameState != GameManager.GAMESTATE.WIN)
                hero.OnPlayerDie(EDieReason.Despair);
        }
        gem.layer = LevelLayers.Default;
        gem.SetActive(false);
        if (Random.Range(0, 100) <= EffectChance) ActorSound.Effect(static p => p.effectDestroyPooler, transform.position);
    }

    protected override void OnCollisionExit2D(Collision2D collision) => SoundOffPin(collision, water: false);
}
