/// <summary>The enemy that walks up to its target and strikes; in the summer event it sounds like the event's Grumkin.</summary>
public class EnemyMelee : EnemyBase
{
    /// <summary>The summer token that flies off when the enemy dies during the event.</summary>
    public Transform? tape;

    // Outside the event the template's own attack sound stays.
    public override void InitSoundAttack()
    {
        if (!Data.IsSummmer2022Started() || !SoundManager.Instance.IsAlive()) return;
        attackAudio = SoundManager.Instance.grumkinAttack;
        detectAttackAudio = SoundManager.Instance.grumkinDetectttack;
    }

    public override void Collect() => SummerToken.Fly(tape);
}
