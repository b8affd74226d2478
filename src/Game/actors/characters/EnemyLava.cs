/// <summary>The enemy of lava: lava does not harm its body, everything else deadly does.</summary>
public class EnemyLava : EnemyBase
{
    public override void InitSoundAttack()
    {
        if (SoundManager.Instance.IsAlive()) attackAudio = SoundManager.Instance.punch;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_charStage != CHAR_STATE.PLAYING || IsTakeHolyWater) return;
        bool ice = other.CompareTag(Utils.TAG_ICE_WATER);
        if (ice || other.CompareTag(LevelTags.TrapOther) || other.CompareTag(Utils.TAG_GAS) || other.CompareTag(LevelTags.Arrow))
            DieByContact(other, ice ? EDieReason.Ice : EDieReason.Normal, lavaEffects: false);
    }
}
