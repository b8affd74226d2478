using R3;
using Vellimo.Engine.Skeletons;

// The blows: the melee strike at the attack event, the return to idle after a melee attack, and the ranged
// shot of a pooled arrow at each event of the attack animation.
public partial class EnemyBase
{
    /// <summary>Speed of a ranged enemy's arrow, units a second.</summary>
    public const float ArrowSpeed = 6f;
    private const float ShotIdleDelay = 0.45f;

    /// <summary>The ranged enemy's pending return to idle.</summary>
    [NonSerialized] private IDisposable? _disposable;

    /// <summary>The melee strike: the hero, else the hostage, else a red wolf on the attack line dies.</summary>
    private void Strike()
    {
        PlaySoundAttack();
        if (KillTarget(playerTarget)) return;
        if (_hitWolf && WolfOf(_hitWolf) is { charStage: not CHAR_STATE.DIE, IsTakeHolyWater: false } wolf) wolf.OnDie(EDieReason.Normal);
    }

    /// <summary>
    /// Kills <paramref name="hero"/> when this enemy's target hero lives, else the hostage when its target hostage
    /// lives, each with the once-only failure haptic, and loses the level; false when neither target lives.
    /// </summary>
    protected bool KillTarget(PlayerManager? hero)
    {
        GameManager? manager = GameManager.instance;
        if (playerTarget.IsAlive() && playerTarget.state != EUnitState.Die)
        {
            if (manager.IsAlive() && !manager.FlagCharacterDie)
            {
                manager.FlagCharacterDie = true;
                GameManager.FailureButton();
            }
            hero?.OnPlayerDie(EDieReason.Normal);
        }
        else if (hostageTarget.IsAlive() && hostageTarget.state != EUnitState.Die)
        {
            if (manager.IsAlive() && !manager.FlagHostageDie)
            {
                manager.FlagHostageDie = true;
                GameManager.FailureButton();
            }
            HostageManager.instance?.OnDie_(true);
        }
        else return false;
        if (manager.IsAlive()) manager.Decide(GameManager.GAMESTATE.LOSE);
        return true;
    }

    // After a melee attack the enemy idles once the attack has played; a dead enemy keeps its death pose.
    protected void HandleStartAnimation(TrackEntry entry)
    {
        if (GameOver) saPlayer!.AnimationState.Start -= HandleStartAnimation;
        string name = entry.Animation.Name;
        if (name.Length > 0 && (name == str_Att || name == attackHolyWater))
            MainThread.After(UtilEx.DurationAnimation(saPlayer!, name), IdleWhilePlaying);
    }

    private void OnSkeletonEvent(TrackEntry entry, Event e)
    {
        if (enemyType == ENEMY_TYPE.RANGE && str_Att.Length > 0 && CharacterAnimation.Current(saPlayer) == str_Att) Shoot();
    }

    /// <summary>Looses a pooled arrow from the attack point the way the enemy faces.</summary>
    private void Shoot()
    {
        rig!.velocity = Vector2.zero;
        rig.angularVelocity = 0f;
        ObjectPooler? pool = ObjectPoolerManager.Instance.IsAlive() ? ObjectPoolerManager.Instance.arrowPooler : null;
        if (pool.IsAlive())
        {
            float s = Facing;
            GameObject arrow = pool.GetPooledObject();
            Transform at = (s > -0f ? leftAttack : rightAttack)!;
            arrow.transform.position = at.position;
            arrow.transform.localScale = new Vector3(-s, arrow.transform.localScale.y, 0f);
            arrow.transform.localRotation = Quaternion.Euler(0f, 0f, 180f);
            arrow.SetActive(true);
            if (arrow.GetComponent<Rigidbody2D>() is { } body) body.velocity = new Vector2(s < -0f ? -ArrowSpeed : ArrowSpeed, 0f);
        }
        PlaySoundAttack();
        _disposable?.Dispose();
        _disposable = Observable.Timer(TimeSpan.FromSeconds(ShotIdleDelay)).Subscribe(this, (_, enemy) => enemy.IdleWhilePlaying()).AddTo(this);
    }
}
