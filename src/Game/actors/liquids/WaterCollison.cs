/// <summary>
/// A water particle. Water turns the ice water and lava it meets, and itself, to stone (ice stone with ice
/// water); it turns to stone on any stone it touches, to ice stone on an ice stone. Turned water goes on
/// turning the lava and ice water that reach it.
/// </summary>
public class WaterCollison : LiquidUnit
{
    [NonSerialized] private bool _flagVibrate;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(Utils.TAG_ICE_WATER))
        {
            Of(other)?.ChangeStone(true);
            ChangeStone(true);
        }
        else if (other.CompareTag(Utils.TAG_LAVA))
        {
            Of(other)?.ChangeStone(false);
            ChangeStone(false);
        }
        else if (other.CompareTag(Utils.TAG_STONE) && !LiquidRules.IsBigStone(other) && !LiquidRules.IsMine(other))
        {
            VibrateOnce();
            ChangeStone(Above(other)?.StoneState == EStoneState.IceStone);
        }
    }

    private void VibrateOnce()
    {
        if (_flagVibrate) return;
        _flagVibrate = true;
        GameManager.VibrateStone();
    }

    protected override void OnCollisionExit2D(Collision2D collision) => SoundOffPin(collision, water: true);
}
