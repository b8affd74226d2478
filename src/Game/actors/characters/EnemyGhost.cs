/// <summary>
/// The ghost: it neither senses nor walks; its attack trigger (<see cref="GhostAttack"/>) kills what floats
/// into it. It falls when it dies.
/// </summary>
public class EnemyGhost : EnemyBase
{
    public GhostAttack? ghostAttack;

    protected override void Start()
    {
        // The base start is not called, so no skeleton events are subscribed here; kills come from
        // the trigger instead.
        InitSoundAttack();
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.lstAllEnemies.Add(this);
    }

    /// <summary>
    /// Staying empty keeps the base's ground probe and look lines from running.
    /// </summary>
    protected override void FixedUpdate()
    {
    }

    public override void OnMoveToTarget()
    {
    }

    public override void OnPrepareAttack()
    {
    }

    public override void OnDie(EDieReason reason)
    {
        if (_charStage != CHAR_STATE.DIE)
        {
            // The pending idle does not check whether the ghost is alive, so left running it would
            // replace the death pose up to a second later.
            if (ghostAttack.IsAlive()) ghostAttack.CancleAfterAttack();
            rig!.gravityScale = 1f;
            PlayDeathAnimation(reason);
            LieDown();
            body!.SetActive(false);
            head!.SetActive(false);
            gGround!.layer = LevelLayers.DeadBody;
            if (GameManager.instance.IsAlive()) GameManager.instance.EnemyKill++;
            LeaveMap();
            ActorSound.Play(static s => s.acEnemyDie);
            KillQuest.Check(requireLivingHero: false);
        }
        // Outside the guard, so a repeated call also switches off a trigger that is still active.
        if (ghostAttack.IsAlive() && ghostAttack.gameObject.activeSelf) ghostAttack.gameObject.SetActive(false);
    }
}
