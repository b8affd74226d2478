using System.Collections;
using R3;

// How a level ends through the hero: the death entry with its four reasons, and the win entry with the goal
// animation, the win animation and the report to the map. A dead hero stays dead and reports the loss once;
// only a living hero in a level not lost reaches the win.
public partial class PlayerManager
{
    private const float LossReportDelay = 0.1f;
    private const float WinDelay = 1f;
    private const float WinStepDelay = 0.5f;
    private const float DespairLoopDelay = 1f;
    private const float Win3Delay = 0.66f;
    private static readonly WaitForFixedUpdate NextStep = new();

    [NonSerialized] private bool _win;

    /// <summary>The hero has reached its goal or done its quest: it neither probes nor walks any more.</summary>
    public bool Finished { get; private set; }

    /// <summary>
    /// The hero dies. Nothing once the level is won or when the hero is already dead; otherwise the level is
    /// lost and the loss is reported to the map a tenth of a second later.
    /// </summary>
    public void OnPlayerDie(EDieReason reason)
    {
        if (GameState == GameManager.GAMESTATE.WIN || state == EUnitState.Die) return;
        DisposeCollectGem();
        state = EUnitState.Die;
        PlayAnimLosePet();
        if (GameManager.instance.IsAlive()) GameManager.instance.Decide(GameManager.GAMESTATE.LOSE);

        // The body stops and stands upright; it may still fall and be pushed.
        _rig2D!.velocity = Vector2.zero;
        transform.rotation = Quaternion.identity;
        _rig2D.constraints = RigidbodyConstraints2D.FreezeRotation;
        saPlayer!.AnimationState.SetEmptyAnimation(1, 0.2f);

        switch (reason)
        {
            case EDieReason.Normal:
                ShowSkull(true);
                if (ground.IsAlive() && ground.GetComponent<BoxCollider2D>() is { } feet)
                {
                    feet.size = new Vector2(0.1f, 0.01f);
                    feet.offset = new Vector2(0f, -0.1f);
                }
                PlayAnim(dieAnimationName, false);
                ActorSound.Play(static s => s.heroDie);
                break;
            case EDieReason.Fire:
                PlayAnim(dieFireAnimationName, false);
                ActorSound.Play(static s => s.heroDieFire);
                break;
            case EDieReason.Despair:
                ShowSkull(false);
                Observable.Timer(TimeSpan.FromSeconds(DespairLoopDelay)).Subscribe(this, (_, hero) => hero.PlayAnim(hero.fail1AnimationName, true)).AddTo(this);
                PlayAnim(failAnimationName, false);
                ActorSound.Play(static s => s.heroCry);
                break;
            case EDieReason.Ice:
                ShowSkull(false);
                PlayAnim(freezeAnimationName, false);
                ActorSound.Play(static s => s.heroDieFire);
                break;
        }
        StartCoroutine(IEWait());
    }

    /// <summary>A death that only a living hero in a level not yet won can die.</summary>
    public void OnDeath(EDieReason reason)
    {
        if (IsAlive && GameState != GameManager.GAMESTATE.WIN) OnPlayerDie(reason);
    }

    private void ShowSkull(bool shown)
    {
        if (skull.IsAlive()) skull.SetActive(shown);
    }

    private IEnumerator IEWait()
    {
        yield return new WaitForSeconds(LossReportDelay);
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.OnLose();
    }

    /// <summary>
    /// The hero has reached its goal (<paramref name="playcollect"/>: by touch, with the goal animation) or a
    /// kill quest is done. The first goal call plays the open (hostage, room item) or loot animation and makes
    /// the game won a second later; later calls only turn the hero to the hostage again.
    /// </summary>
    public void OnWin(bool playcollect, bool saveMyWife)
    {
        if (state == EUnitState.Die || GameState == GameManager.GAMESTATE.LOSE) return;
        // The body has no friction: stopped once, it would slide on down a slope or off a ledge. It is held
        // across where it won, and may still settle or fall.
        Finished = true;
        _rig2D!.velocity = new Vector2(0f, _rig2D.velocity.y);
        transform.rotation = Quaternion.identity;
        _rig2D.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        beginMove = false;

        HostageManager? hostage = MapLevelManager.Instance.IsAlive() ? MapLevelManager.Instance.GetComponentInChildren<HostageManager>() : null;
        if (hostage.IsAlive())
        {
            CharacterAnimation.Face(saPlayer!, Utils.ChangeScale(transform.position, hostage.transform.position));
            if (DataParam.CheckCurrentHeroHasPet()) PlacePet();
        }

        if (!playcollect) StartCoroutine(IsShowWin());
        else if (!_win)
        {
            PlayOpenAnimation(saveMyWife);
            _win = true;
            isMoveLeft = isMoveRight = false;
            StartCoroutine(DelayWin());
        }
        PlayAnimWinPet();
    }

    private IEnumerator DelayWin()
    {
        yield return PhysicsSeconds(WinDelay);
        if (state == EUnitState.Die) yield break;
        if (GameManager.instance.IsAlive()) GameManager.instance.Decide(GameManager.GAMESTATE.WIN);
        state = EUnitState.Win;
    }

    /// <summary>Half a second, the win animation, half a second, then the map shows the win; only for a living hero.</summary>
    private IEnumerator IsShowWin()
    {
        yield return PhysicsSeconds(WinStepDelay);
        // A blow's return to idle must not cut the win animation short.
        _disposableIdle?.Dispose();
        if (state == EUnitState.Die || GameState == GameManager.GAMESTATE.LOSE) yield break;
        bool hostageLevel = MapLevelManager.Instance.IsAlive() && MapLevelManager.Instance.questType == MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE;
        if (!hostageLevel)
        {
            PlayWinAnimation(true);
            ActorSound.Play(static s => s.heroJumpWin);
        }
        else if (Utils.idEasterEgg == -1)
        {
            PlayWin2Animation(false);
            MainThread.After(Win3Delay, () =>
            {
                if (this.IsAlive() && state != EUnitState.Die) PlayWin3Animation(true);
            });
        }
        else PlayReceiveLuckyMoneyAnimation(true);
        yield return PhysicsSeconds(WinStepDelay);
        if (state == EUnitState.Die || GameState == GameManager.GAMESTATE.LOSE) yield break;
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.OnWin();
    }

    /// <summary>
    /// Waits <paramref name="seconds"/> of play on the physics clock, so that what the hero does next falls on
    /// the same physics step at any frame rate.
    /// </summary>
    private static IEnumerator PhysicsSeconds(float seconds)
    {
        for (int steps = Mathf.RoundToInt(seconds / Time.fixedDeltaTime); steps > 0; steps--) yield return NextStep;
    }
}
