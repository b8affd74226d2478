// The hero's per-step sensing and its way: waiting for the key pins, walking, stopping at pins, jumping,
// turning at direction changers, and the super hero's search for something to walk to or strike.
public partial class PlayerManager
{
    private const float StartDelay = 0.25f;
    private const float GroundProbe = 0.15f;
    private const float JumpSpeed = 4f;

    /// <summary>When the hero first stood ready to walk since it last started, on the physics clock.</summary>
    [NonSerialized] private float? _readySince;
    [NonSerialized] private RaycastHit2D _hitStick, _hitDown, _hitObstacle, _hitLeft, _hitRight, _hitEnemy;

    private bool FacingRight => CharacterAnimation.Facing(saPlayer!) > 0f;

    protected override void FixedUpdate()
    {
        if (state == EUnitState.Die || Finished) return;
        GameManager? manager = GameManager.instance;
        if (!manager.IsAlive() || manager.gameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE) return;
        if (IsStop()) return;
        WatchHeadway(manager);
        if (state == EUnitState.Die) return;
        // A map without key pins keeps the hero standing until it drinks holy water.
        if (!manager.playerMove && !IsTakeHolyWater) return;

        CheckStickBarrier();
        if (beginMove) CheckVatCan();
        HitDownMapObject();

        if (_hitDown)
        {
            IsJump = false;
            if (!beginMove)
            {
                if (!IsTakeSword && !IsTakeHolyWater)
                {
                    if (KeyPinsLeft(manager) == 0) PrepareRotate();
                }
                else if (IsTakeHolyWater) SearchAsSuperHero();
            }
        }

        if (_hitObstacle && IsJumpObstacle(_hitObstacle.collider!)) HeroJump();

        if (beginMove && manager.gameState != GameManager.GAMESTATE.WIN)
        {
            if (isMoveLeft) MoveLeft();
            else if (isMoveRight) MoveRight();
        }
    }

    private static int KeyPinsLeft(GameManager manager) => manager.mapLevel.IsAlive() ? manager.mapLevel.KeyPinsLeft : 0;

    // A falling stone never makes the hero jump, nor does the level's bottom wall.
    private static bool IsJumpObstacle(Collider2D c)
        => !c.CompareTag(Utils.TAG_WALL_BOTTOM)
           && ((c.CompareTag(Utils.TAG_STONE) && c.name != LiquidRules.FallingStone) || c.CompareTag(LevelTags.Chan));

    /// <summary>The pin probe: at body height, a little way ahead.</summary>
    public void CheckStickBarrier()
        => _hitStick = Physics2D.Linecast(body!.position, (FacingRight ? rightCheckStick : leftCheckStick)!.position, lmColl);

    /// <summary>The obstacle probe: at the feet, a little way ahead.</summary>
    public void CheckVatCan()
        => _hitObstacle = Physics2D.Linecast(ground!.position, (FacingRight ? rightJump : leftJump)!.position, lmMapObject);

    /// <summary>The ground probe: straight down from the feet.</summary>
    public void HitDownMapObject()
    {
        Vector2 from = ground!.position;
        _hitDown = Physics2D.Linecast(from, from + new Vector2(0f, -GroundProbe), lmMapObject);
    }

    /// <summary>
    /// Called each physics step the hero stands ready on the ground with no key pin left: a quarter of a second
    /// of play after it first stood so, when the level has key pins at all, it starts walking. Counted on the
    /// physics clock, so it starts on the same step at any frame rate.
    /// </summary>
    public void PrepareRotate()
    {
        if (!GameManager.instance.IsAlive() || !GameManager.instance.playerMove) return;
        _readySince ??= Time.fixedTime;
        // Whole steps waited, so that the clock's rounding never moves the start by a step.
        if (Mathf.RoundToInt((Time.fixedTime - _readySince.Value) / Time.fixedDeltaTime) < Mathf.CeilToInt(StartDelay / Time.fixedDeltaTime)) return;
        if (IsStop() || IsTakeSword || IsTakeHolyWater || state is EUnitState.Die or EUnitState.Win) return;
        _readySince = null;
        beginMove = true;
        isMoveLeft = !FacingRight;
        isMoveRight = FacingRight;
    }

    public void MoveLeft() => Walk(-1f);

    public void MoveRight() => Walk(1f);

    // A pin in the probe stops a plain hero where it stands, still walking on the spot; the sword and holy
    // water walk through the probe's hits.
    private void Walk(float direction)
    {
        Vector2 v = _rig2D!.velocity;
        if (_hitStick && !IsTakeSword && !IsTakeHolyWater) _rig2D.velocity = new Vector2(0f, v.y);
        else _rig2D.velocity = new Vector2(direction * moveSpeed, v.y);
        if (!IsStop()) PlayMoveAnimation(true);
    }

    public void HeroJump()
    {
        if (state is EUnitState.Die or EUnitState.Win || IsJump) return;
        _rig2D!.velocity = new Vector2(CharacterAnimation.Facing(saPlayer!), JumpSpeed);
        IsJump = true;
    }

    /// <summary>A direction changer turns the hero whatever it does; it starts a hero with the sword or holy water.</summary>
    private void TurnAt(Transform changer)
    {
        bool toRight = changer.localScale.x > 0f;
        isMoveRight = toRight;
        isMoveLeft = !toRight;
        if (IsTakeSword || IsTakeHolyWater) beginMove = true;
        FaceHero(toRight ? 1f : -1f);
    }

    /// <summary>The hero and its pets face <paramref name="facing"/>.</summary>
    private void FaceHero(float facing)
    {
        CharacterAnimation.Face(saPlayer!, facing);
        if (realPet.IsAlive() && realPet.gameObject.activeSelf) realPet.Skeleton.ScaleX = CharacterAnimation.Facing(saPlayer!);
        if (DataParam.CheckCurrentHeroHasPet()) PlacePet();
    }

    // Holy water: look left and right for something to walk to, and ahead for something to strike.
    private void SearchAsSuperHero()
    {
        Vector2 from = center!.position;
        _hitRight = Physics2D.Linecast(from, right!.position, lmWhenSuperMode);
        _hitLeft = Physics2D.Linecast(from, left!.position, lmWhenSuperMode);
        if (!_hitEnemy)
        {
            // Both sides may find something; the left one is taken last and wins.
            if (IsSuperTarget(_hitRight)) WalkToTarget(_hitRight.collider!.gameObject);
            if (IsSuperTarget(_hitLeft)) WalkToTarget(_hitLeft.collider!.gameObject);
        }
        _hitEnemy = Physics2D.Linecast(from, (CharacterAnimation.Facing(saPlayer!) < 0f ? rightAttack : leftAttack)!.position, lmWhenSuperMode);
        if (!_hitEnemy || _hitEnemy.collider!.CompareTag(Utils.TAG_STICKBARRIE)) return;
        GameObject found = _hitEnemy.collider.gameObject;
        if (found.CompareTag(LevelTags.Hostage) || found.CompareTag(Utils.TAG_CHEST)) WalkToTarget(found);
        else
        {
            if (!Target.IsAlive()) Target = found;
            OnPrepareAttack();
        }
    }

    private static bool IsSuperTarget(RaycastHit2D hit)
        => hit && !hit.collider!.CompareTag(Utils.TAG_STICKBARRIE) && !hit.collider.CompareTag(LevelTags.Chan);

    private void WalkToTarget(GameObject target)
    {
        Target = target;
        OnMoveToTarget();
    }

    /// <summary>The super hero turns to <see cref="Target"/> and walks to it; the search runs again next step.</summary>
    public void OnMoveToTarget()
    {
        if (GameState != GameManager.GAMESTATE.PLAYING || state == EUnitState.Die || !Target.IsAlive()) return;
        float targetX = Target.transform.position.x, x = transform.position.x;
        CharacterAnimation.Face(saPlayer!, Utils.ChangeScale(transform.position, Target.transform.position));
        if (realPet.IsAlive() && realPet.gameObject.activeSelf) realPet.Skeleton.ScaleX = CharacterAnimation.Facing(saPlayer!);
        if (IsGoalAnimation(CharacterAnimation.Current(saPlayer))) return;
        _rig2D!.velocity = new Vector2(x < targetX ? moveSpeed : -moveSpeed, 0f);
        PlayMoveAnimation(true);
    }

    /// <summary>Stops and strikes what the attack probe found; the blow lands at the attack event.</summary>
    public virtual void OnPrepareAttack()
    {
        if (GameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE) return;
        _rig2D!.velocity = Vector2.zero;
        if (!_hitEnemy) PlayIdleAnimation(true);
        else if (state != EUnitState.Die) PlayAttackAnimation();
    }
}
