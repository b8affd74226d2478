using R3;

/// <summary>
/// The ghost's attack trigger. What floats into it dies a fifth of a second after the ghost's swing: the hero,
/// the hostage, another enemy or a red wolf; a holy hero or hostage strikes the ghost instead. The kills are
/// bound to this object's life, not its activation, so one already under way still lands after the ghost dies.
/// </summary>
public class GhostAttack : Behaviour
{
    private const float KillDelay = 0.2f;
    private const float IdleDelay = 1f;

    public EnemyBase? enemyBase;

    [NonSerialized] private IDisposable? _disposable;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LevelTags.BodyPlayer) && other.GetComponentInParent<PlayerManager>() is { state: EUnitState.Playing } hero)
        {
            if (hero.IsTakeHolyWater) hero.OnAttackEnemy(enemyBase);
            else Attack(() => hero.OnDeath(EDieReason.Normal));
        }
        if (other.GetComponent<HostageManager>() is { state: EUnitState.Playing } hostage)
        {
            if (hostage.IsTakeHolyWater) hostage.OnAttackEnemy(enemyBase);
            else Attack(() => hostage.OnDie_(true));
        }
        if ((other.CompareTag(LevelTags.Enemy) || other.CompareTag(LevelTags.Wolf))
            && other.transform.parent.IsAlive() && other.transform.parent.GetComponent<EnemyBase>() is { charStage: EnemyBase.CHAR_STATE.PLAYING, IsTakeHolyWater: false } enemy)
            Attack(() => enemy.OnDie(EDieReason.Normal));
    }

    /// <summary>Cancels the pending return to idle.</summary>
    public void CancleAfterAttack() => _disposable?.Dispose();

    private void Attack(Action kill)
    {
        if (!enemyBase.IsAlive()) return;
        enemyBase.PlayAttack(false);
        _disposable?.Dispose();
        _disposable = Observable.Timer(TimeSpan.FromSeconds(IdleDelay)).Subscribe(enemyBase, (_, ghost) => ghost.PlayIdle()).AddTo(this);
        Observable.Timer(TimeSpan.FromSeconds(KillDelay)).Subscribe(kill, (_, k) => k()).AddTo(this);
    }
}
