/// <summary>
/// An ice-water particle: it turns to stone on lava and on stone (to ice stone on an ice stone), water turns
/// it to ice stone (the water's rule), and it freezes the hero. Ice water that has started to turn does
/// nothing more.
/// </summary>
public class IceWaterController : LiquidUnit
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (activeChangeStone) return;
        if (other.CompareTag(LevelTags.BodyPlayer))
        {
            LiquidRules.Kill(EDieReason.Ice);
            return;
        }
        bool lava = other.CompareTag(Utils.TAG_LAVA);
        bool stone = other.CompareTag(Utils.TAG_STONE) && !LiquidRules.IsBigStone(other) && !other.name.Contains(LiquidRules.FallingStone);
        if ((!lava && !stone) || (stone && LiquidRules.IsMine(other))) return;
        ChangeStone(!lava && Above(other)?.StoneState == EStoneState.IceStone);
        GameManager.VibrateStone();
    }

    protected override void OnCollisionExit2D(Collision2D collision) => SoundOffPin(collision, water: false);
}
