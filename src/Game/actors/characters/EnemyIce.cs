/// <summary>The enemy of ice: ice water does not harm its body, everything else deadly does.</summary>
public class EnemyIce : EnemyBase
{
    public override void InitSoundAttack()
    {
        if (SoundManager.Instance.IsAlive()) attackAudio = SoundManager.Instance.punch;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_charStage != CHAR_STATE.PLAYING || IsTakeHolyWater) return;
        bool lava = other.CompareTag(Utils.TAG_LAVA);
        if (lava || other.CompareTag(LevelTags.TrapOther) || other.CompareTag(Utils.TAG_GAS) || other.CompareTag(LevelTags.Arrow))
            DieByContact(other, lava ? EDieReason.Fire : EDieReason.Normal, lavaEffects: false);
    }
}
