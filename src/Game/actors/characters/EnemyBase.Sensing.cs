using R3;

// The enemy's physics step: the ground probe, the two look lines and the attack line, walking to what it
// sees and preparing the attack on what is in reach.
public partial class EnemyBase
{
    private const float GroundRadius = 0.05f;
    private const float WolfIdleDelay = 0.56f;
    private const float RangeWolfIdleDelay = 1.2f;

    /// <summary>Results of the left and right look lines, of the attack line for the hero and hostage, and for red wolves.</summary>
    [NonSerialized] protected RaycastHit2D hit2D, hit2D_1, hitPlayer, _hitWolf;
    /// <summary>The ground probe found ground this step.</summary>
    [NonSerialized] protected bool hitDown;
    /// <summary>The last look that hit a candidate found it alive.</summary>
    [NonSerialized] protected bool _isCanMoveToTarget;
    [NonSerialized] private bool _isPlaySoundDetectAttack;

    protected override void FixedUpdate()
    {
        if (DeathMark || _charStage != CHAR_STATE.PLAYING || GameOver) return;
        HitDownMapObject();
        if (!hitDown) return;
        Look();
        if (!hitPlayer)
        {
            Judge(hit2D, leftLook: true);
            Judge(hit2D_1, leftLook: false);
        }
        CastAttackLine();
        if (hitPlayer) OnPrepareAttack();
        _hitWolf = Physics2D.Linecast(center!.position, AttackPoint.position, layerWolf);
        if (!_hitWolf || WolfOf(_hitWolf) is not { IsAlive: true }) return;
        OnPrepareAttack();
        // Each step with a wolf on the line starts one more return to idle; none replaces an earlier one.
        float delay = enemyType == ENEMY_TYPE.RANGE ? RangeWolfIdleDelay : WolfIdleDelay;
        Observable.Timer(TimeSpan.FromSeconds(delay)).Subscribe(this, (_, enemy) => enemy.IdleWhilePlaying()).AddTo(this);
    }

    public virtual void HitDownMapObject() => hitDown = Physics2D.OverlapCircle(ground!.position, GroundRadius, lmMapObject).IsAlive();

    /// <summary>The right look, then the left one, both from the centre.</summary>
    protected void Look()
    {
        Vector2 from = center!.position;
        hit2D_1 = Physics2D.Linecast(from, right!.position, lmColl);
        hit2D = Physics2D.Linecast(from, left!.position, lmColl);
    }

    /// <summary>The attack point in front of the enemy.</summary>
    protected Transform AttackPoint => (Facing < 0f ? rightAttack : leftAttack)!;

    protected void CastAttackLine() => hitPlayer = Physics2D.Linecast(center!.position, AttackPoint.position, lmPlayer);

    protected static RedWolf? WolfOf(RaycastHit2D hit) => hit ? hit.collider!.GetComponentInParent<RedWolf>() : null;

    // A look that sees nothing, a pin or a chain changes nothing: a walking enemy keeps its velocity.
    private void Judge(RaycastHit2D look, bool leftLook)
    {
        if (!look) return;
        GameObject seen = look.collider!.gameObject;
        if (seen.CompareTag(Utils.TAG_STICKBARRIE) || seen.CompareTag(LevelTags.Chan)) return;
        if (seen.name == LevelTags.HostageFemale)
        {
            _isCanMoveToTarget = seen.GetComponentInParent<CharsBase>() is { state: not EUnitState.Die };
            target = seen;
        }
        else if (seen.CompareTag(LevelTags.BodyPlayer))
        {
            _isCanMoveToTarget = PlayerManager.Instance.IsAlive() && PlayerManager.Instance.state != EUnitState.Die;
            target = seen;
        }
        else if (seen.CompareTag(LevelTags.Wolf) && !_hitWolf)
        {
            _isCanMoveToTarget = seen.GetComponentInParent<RedWolf>() is { charStage: not CHAR_STATE.DIE };
            target = _isCanMoveToTarget ? seen : null;
        }
        else _isCanMoveToTarget = false;

        if (!_isCanMoveToTarget) return;
        if (leftLook && !_isPlaySoundDetectAttack)
        {
            _isPlaySoundDetectAttack = true;
            if (SoundManager.Instance.IsAlive() && detectAttackAudio.IsAlive()) SoundManager.Instance.PlaySound(detectAttackAudio);
        }
        OnMoveToTarget();
    }

    /// <summary>Turns to <see cref="target"/>; a melee enemy walks to it, a monster only runs on the spot, a ranged one shoots.</summary>
    public virtual void OnMoveToTarget()
    {
        if (!target.IsAlive()) return;
        bool toRight = transform.position.x < target.transform.position.x;
        CharacterAnimation.Face(saPlayer!, toRight ? 1f : -1f);
        switch (enemyType)
        {
            case ENEMY_TYPE.MELEE:
                rig!.velocity = new Vector2(toRight ? moveSpeed : -moveSpeed, 0f);
                PlayMove(true);
                break;
            case ENEMY_TYPE.MONSTER:
                PlayMove(true);
                break;
            case ENEMY_TYPE.RANGE:
                ShootUnlessHolyHostage();
                break;
        }
    }

    private void ShootUnlessHolyHostage()
    {
        if (!hostageTarget.IsAlive() && hitPlayer) hostageTarget = hitPlayer.collider!.GetComponentInParent<HostageManager>();
        if (hostageTarget.IsAlive() && hostageTarget.IsTakeHolyWater) PlayIdle();
        else PlayAttack(false);
    }

    /// <summary>
    /// Stops before what is in reach. A ranged enemy shoots; a melee or monster enemy strikes a hero or hostage
    /// without protection, lets a hero with the sword or a holy hostage kill it, or goes for a red wolf.
    /// </summary>
    public virtual void OnPrepareAttack()
    {
        if (GameOver) return;
        rig!.velocity = Vector2.zero;
        if (enemyType == ENEMY_TYPE.RANGE)
        {
            ShootUnlessHolyHostage();
            return;
        }
        if (hitPlayer && _charStage != CHAR_STATE.DIE)
        {
            if (MeetCharacter()) PlayAttack(false);
            else PlayIdle();
            return;
        }
        if (_hitWolf)
        {
            if (WolfOf(_hitWolf) is { IsTakeHolyWater: false }) PlayAttack(false);
            return;
        }
        PlayIdle();
    }

    /// <summary>
    /// The hero or hostage on the attack line: true when neither is protected (the enemy attacks); otherwise
    /// a hero with the sword, or a holy hostage, takes over the kill.
    /// </summary>
    protected bool MeetCharacter()
    {
        Collider2D found = hitPlayer.collider!;
        hostageTarget = found.GetComponentInParent<HostageManager>();
        playerTarget = found.GetComponentInParent<PlayerManager>();
        bool heroSword = playerTarget.IsAlive() && playerTarget.IsTakeSword;
        bool heroHoly = playerTarget.IsAlive() && playerTarget.IsTakeHolyWater;
        bool hostageHoly = hostageTarget.IsAlive() && hostageTarget.IsTakeHolyWater;
        if (!heroSword && !heroHoly && !hostageHoly) return true;
        if (heroSword || heroHoly)
        {
            if (!heroHoly)
            {
                DeathMark = true;
                playerTarget!.OnAttackEnemy(this);
            }
        }
        else if (HostageManager.instance.IsAlive() && HostageManager.instance.IsTakeHolyWater)
        {
            DeathMark = true;
            HostageManager.instance.OnAttackEnemy(this);
        }
        return false;
    }
}
