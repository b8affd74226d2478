/// <summary>
/// The red wolf hunts the hero and the hostage like a melee enemy, but meat draws it too: meat on its attack
/// line makes it stop and eat, and from then on it is harmless, though it still counts for a kill quest.
/// </summary>
public class RedWolf : EnemyBase
{
    public string eatAnimationName = "";
    public LayerMask layerMaskMeat;

    /// <summary>
    /// Set once, when meat is reached, and not cleared in this class: FixedUpdate returns on it
    /// from then on, while OnDie doesn't test it, so an eating wolf can still be killed and
    /// counted.
    /// </summary>
    [NonSerialized] private bool _flagEat;
    [NonSerialized] private RaycastHit2D _hitMeat;
    /// <summary>
    /// Tells JudgeRight that the left hit was a candidate, so it must not halt the wolf. With no
    /// left hit at all it keeps its earlier value.
    /// </summary>
    [NonSerialized] private bool _flagMove;

    /// <summary>The wolf is eating; it does nothing else any more.</summary>
    public bool IsEating => _flagEat;

    protected override void Start()
    {
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.lstAllEnemies.Add(this);
        if (eventHandle.IsAlive()) eventHandle.actionAttack += Bite;
        saPlayer!.AnimationState.Start += HandleStartAnimation;
    }

    protected override void FixedUpdate()
    {
        if (_flagEat || DeathMark || _charStage != CHAR_STATE.PLAYING || GameOver) return;
        HitDownMapObject();
        // Moving sets the vertical speed to 0, so without this return a falling wolf that saw a
        // target would hang in the air.
        if (!hitDown) return;
        Look();
        if (!hitPlayer)
        {
            JudgeLeft();
            JudgeRight();
        }
        CastAttackLine();
        if (hitPlayer)
        {
            OnPrepareAttack();
            return;
        }
        _hitMeat = Physics2D.Linecast(center!.position, AttackPoint.position, layerMaskMeat);
        // Reached only when hitPlayer is empty, so a character on the attack line comes before
        // meat. The component must sit on the hit collider's own object.
        if (!_hitMeat || _hitMeat.collider!.GetComponent<WolfMeat>() is not { } meat) return;
        _flagEat = true;
        rig!.velocity = Vector2.zero;
        PlayAnim(eatAnimationName, true);
        meat.gameObject.SetActive(false);
    }

    private void JudgeLeft()
    {
        if (!hit2D) return;
        _flagMove = false;
        GameObject seen = hit2D.collider!.gameObject;
        // Leaves _isCanMoveToTarget as it was; if it is still set, JudgeRight stops the wolf
        // unless it finds a candidate of its own.
        if (IsPinOrChain(seen)) return;
        if (Candidate(seen))
        {
            _flagMove = true;
            if (_isCanMoveToTarget) OnMoveToTarget();
            return;
        }
        _isCanMoveToTarget = false;
        PlayIdle();
    }

    private void JudgeRight()
    {
        // Runs after JudgeLeft, so a live candidate here overrides the left one: with the hero
        // left and meat right, the wolf goes right.
        if (!hit2D_1 || IsPinOrChain(hit2D_1.collider!.gameObject))
        {
            if (!_isCanMoveToTarget || _flagMove) return;
            _isCanMoveToTarget = false;
            StandStill();
            return;
        }
        if (!Candidate(hit2D_1.collider!.gameObject)) _isCanMoveToTarget = false;
        // Idles only out of the run animation, and not when the left side holds a candidate: a
        // stone on the right doesn't stop a walk to the left.
        if (_isCanMoveToTarget) OnMoveToTarget();
        else if (CharacterAnimation.Current(saPlayer) == str_Run && !_flagMove) StandStill();
    }

    private static bool IsPinOrChain(GameObject seen) => seen.CompareTag(Utils.TAG_STICKBARRIE) || seen.CompareTag(LevelTags.Chan);

    /// <summary>The hostage, the hero or meat becomes the target; whether the wolf goes for it is whether it lives.</summary>
    private bool Candidate(GameObject seen)
    {
        // A dead hostage or hero still becomes the target and returns true, but clears the
        // permission to walk. Meat has no such test.
        if (seen.name == LevelTags.HostageFemale) _isCanMoveToTarget = seen.GetComponentInParent<CharsBase>() is { state: not EUnitState.Die };
        else if (seen.CompareTag(LevelTags.BodyPlayer)) _isCanMoveToTarget = PlayerManager.Instance.IsAlive() && PlayerManager.Instance.state != EUnitState.Die;
        else if (seen.CompareTag(LevelTags.Meat)) _isCanMoveToTarget = true;
        else return false;
        target = seen;
        return true;
    }

    private void StandStill()
    {
        rig!.velocity = Vector2.zero;
        PlayIdle();
    }

    public override void OnMoveToTarget()
    {
        if (!target.IsAlive()) return;
        // At x 2 with the target at x 5 the speed is +moveSpeed; at equal x the wolf goes left.
        bool toRight = transform.position.x < target.transform.position.x;
        CharacterAnimation.Face(saPlayer!, toRight ? 1f : -1f);
        rig!.velocity = new Vector2(toRight ? moveSpeed : -moveSpeed, 0f);
        PlayMove(true);
    }

    public override void OnPrepareAttack()
    {
        rig!.velocity = Vector2.zero;
        if (hitPlayer && _charStage != CHAR_STATE.DIE)
        {
            // Only starts the animation; the kill waits for actionAttack, which calls Bite.
            if (MeetCharacter()) PlayAttack(false);
            else PlayIdle();
            return;
        }
        PlayIdle();
    }

    private void Bite()
    {
        ActorSound.Play(static s => s.wolfAttack);
        KillTarget(PlayerManager.Instance);
    }

    public override void OnDie(EDieReason reason)
    {
        // A wolf already in the DIE stage stops here, so its kill isn't counted again.
        if (_charStage == CHAR_STATE.DIE) return;
        PlayDeathAnimation(reason);
        LieDown();
        body!.SetActive(false);
        head!.SetActive(false);
        skull!.SetActive(true);
        // Raised before KillQuest.Check below, so that the check can see this kill.
        if (GameManager.instance.IsAlive()) GameManager.instance.EnemyKill++;
        LeaveMap();
        gGround!.layer = LevelLayers.DeadBody;
        ActorSound.Play(static s => s.wolfDie);
        KillQuest.Check(requireLivingHero: false);
    }
}
