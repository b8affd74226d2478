/// <summary>The enemy that shoots arrows at what it sees.</summary>
public class EnemyRange : EnemyBase
{
    /// <summary>The summer token that flies off when the enemy dies during the event.</summary>
    public Transform? tape;

    public override void InitSoundAttack()
    {
        if (SoundManager.Instance.IsAlive()) attackAudio = SoundManager.Instance.audioEnemyShoot;
    }

    public override void Collect() => SummerToken.Fly(tape);
}
