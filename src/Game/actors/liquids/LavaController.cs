/// <summary>
/// A lava particle. Lava turns to stone on stone; water turns it (the water's rule). Lava that has started
/// to turn does nothing more.
/// </summary>
public class LavaController : Unit
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (activeChangeStone) return;
        if (other.CompareTag(Utils.TAG_STONE) && !LiquidRules.IsBigStone(other))
        {
            ChangeStone(false);
            GameManager.VibrateStone();
        }
    }
}
