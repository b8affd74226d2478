using System.Collections;
using R3;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The hostage of a save-the-hostage level. It stands, tied, facing the hero; the hero's body frees it (the
/// level is won at once); lava, ice water, gas and deadly things kill it, and the hero despairs. With holy
/// water nothing harms it.
/// </summary>
public class HostageManager : CharsBase
{
    private const float UntieDelay = 0.66f;
    private const float SecondWinDelay = 1f;
    private const float EggStepDelay = 0.5f;
    private const int EggDrawOrder = 11;
    private const int PetSkin = 34;
    private const float SuperIdleDelay = 0.67f;
    private const float AppearSoundDelay = 0.5f;
    private const float AttackIdleDelay = 0.75f;

    /// <summary>The hostage of the current level.</summary>
    public static HostageManager? instance;

    /// <summary>The pet shown with one skin, and its local positions for the two facings.</summary>
    public SkeletonAnimation? pet;
    public Vector3 positionLeft, positionRight;
    /// <summary>Hearts shown when the hostage is untied.</summary>
    public ParticleSystem? pheart;
    public string untieAnimationName = "";
    /// <summary>The skeleton event at which the holy hostage's blow lands.</summary>
    public string eventAttack = "attack";

    [NonSerialized] private bool _win;
    [NonSerialized] private EnemyBase? _enemyBase;

    protected override void Awake()
    {
        if (pet.IsAlive()) pet.gameObject.SetActive(false);
        instance = this;
        ChangeSkin();
    }

    protected override void Start()
    {
        if (SoundManager.Instance.IsAlive()) ActorSound.PlayLater(AppearSoundDelay, static s => s.acPrincessApear);
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.trTarget = transform;
        saPlayer!.AnimationState.Complete += OnAnimationComplete;
        saPlayer.AnimationState.Event += OnAttackEvent;
        PlayerManager? hero = PlayerManager.Instance;
        if (!hero.IsAlive())
        {
            if (GameManager.instance.IsAlive()) GameManager.instance.gTargetFollow = gameObject;
            return;
        }
        FaceHero(hero);
    }

    /// <summary>Dresses the hostage in the chosen wife skin; one skin brings its pet.</summary>
    public void ChangeSkin()
    {
        if (!saPlayer.IsAlive()) return;
        UtilEx.ChangeSkin(saPlayer, HeroData.PrincessSkinWithIndex(DataParam.currentPrincess));
        if (!pet.IsAlive()) return;
        bool shown = DataParam.currentPrincess == PetSkin;
        pet.gameObject.SetActive(shown);
        if (shown) PlacePet();
    }

    private void FaceHero(PlayerManager hero)
    {
        CharacterAnimation.Face(saPlayer!, transform.position.x > hero.transform.position.x ? -1f : 1f);
        PlacePet();
    }

    private void PlacePet()
    {
        if (!pet.IsAlive() || !pet.gameObject.activeSelf) return;
        bool facingRight = CharacterAnimation.Facing(saPlayer!) > 0f;
        pet.Skeleton.ScaleX = facingRight ? -1f : 1f;
        pet.transform.localPosition = facingRight ? positionLeft : positionRight;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        GameManager? manager = GameManager.instance;
        PlayerManager? hero = PlayerManager.Instance;
        if (!manager.IsAlive()) return;
        if (other.CompareTag(LevelTags.BodyPlayer))
        {
            if (manager.gameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE || !hero.IsAlive() || hero.state == EUnitState.Die) return;
            if (!manager.FlagHostageMeetCharacter)
            {
                manager.FlagHostageMeetCharacter = true;
                GameManager.SuccessButton();
            }
            manager.Decide(GameManager.GAMESTATE.WIN);
            hero.OnWin(true, true);
            PlayWin();
            return;
        }
        bool lava = other.CompareTag(Utils.TAG_LAVA), ice = other.CompareTag(Utils.TAG_ICE_WATER);
        bool arrow = other.CompareTag(LevelTags.Arrow), deadly = other.CompareTag(LevelTags.TrapOther);
        bool gas = other.CompareTag(Utils.TAG_GAS);
        if (!(lava || ice || arrow || deadly || gas) || IsTakeHolyWater) return;
        if (!gas && !manager.FlagHostageDie)
        {
            manager.FlagHostageDie = true;
            if (lava || ice) ActorSound.Play(static s => s.acLavaOnWater);
            GameManager.FailureButton();
        }
        if (!hero.IsAlive() || !hero.IsAlive || manager.gameState == GameManager.GAMESTATE.WIN) return;
        PlayDie(lava ? EDieReason.Fire : ice ? EDieReason.Ice : EDieReason.Normal);
        if (!arrow) return;
        other.gameObject.SetActive(false);
        manager.targetCollects.Remove(other.transform);
    }

    /// <summary>The hostage dies from what reached it: the hero despairs and the level is lost.</summary>
    public void PlayDie(EDieReason reason)
    {
        if (IsTakeHolyWater) return;
        if (PlayerManager.Instance.IsAlive()) PlayerManager.Instance.OnPlayerDie(EDieReason.Despair);
        switch (reason)
        {
            case EDieReason.Fire:
                ShowSkull();
                PlayAnim(fireAnimationName, false);
                break;
            case EDieReason.Ice:
                PlayAnim(freezyAnimationName, false);
                break;
            default:
                ShowSkull();
                PlayAnim(str_Lose, false);
                break;
        }
        ActorSound.Play(static s => s.acPrincessDie);
    }

    /// <summary>
    /// Killed by an enemy or a bomb: the loss is reported at once. The hero's despair reports it again a tenth
    /// of a second later, and the level controller takes only the first report.
    /// </summary>
    public override void OnDie_(bool effect)
    {
        if (IsTakeHolyWater) return;
        ActorSound.Play(static s => s.acPrincessDie);
        GameManager? manager = GameManager.instance;
        PlayerManager? hero = PlayerManager.Instance;
        bool won = manager.IsAlive() && manager.gameState == GameManager.GAMESTATE.WIN;
        if (won || (hero.IsAlive() && hero.state == EUnitState.Die)) return;
        state = EUnitState.Die;
        if (manager.IsAlive()) manager.Decide(GameManager.GAMESTATE.LOSE);
        PlayAnim(str_Lose, false);
        ShowSkull();
        if (hero.IsAlive()) hero.OnPlayerDie(EDieReason.Despair);
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.OnLose();
    }

    /// <summary>The freeing, once: the hostage turns to the hero and is untied among hearts.</summary>
    public void PlayWin()
    {
        if (_win) return;
        _win = true;
        if (PlayerManager.Instance.IsAlive()) FaceHero(PlayerManager.Instance);
        StartCoroutine(Untie());
    }

    private IEnumerator Untie()
    {
        yield return new WaitForSeconds(UntieDelay);
        if (pheart.IsAlive() && pheart.gameObject.activeSelf) yield break;
        if (pheart.IsAlive())
        {
            pheart.gameObject.SetActive(true);
            pheart.Play();
        }
        PlayAnim(untieAnimationName, false);
        ActorSound.Play(static s => s.acPrincessSave);
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (CharacterAnimation.Current(saPlayer) != untieAnimationName || untieAnimationName.Length == 0) return;
        if (Utils.idEasterEgg == -1 || Utils.isHardMode)
        {
            PlayAnim(str_Win, true);
            Observable.Timer(TimeSpan.FromSeconds(SecondWinDelay)).Subscribe(this, (_, hostage) =>
            {
                hostage.PlayAnim(hostage.str_Win2, true);
                WinAgain();
            }).AddTo(this);
            return;
        }
        (string give, string hold) = Utils.GetAnimationGiveEggWife();
        saPlayer!.sortingOrder = EggDrawOrder;
        PlayAnim(give, false);
        MainThread.After(EggStepDelay, () =>
        {
            if (!this.IsAlive()) return;
            PlayAnim(hold, true);
            MainThread.After(EggStepDelay, WinAgain);
        });
    }

    private static void WinAgain()
    {
        if (PlayerManager.Instance.IsAlive()) PlayerManager.Instance.OnWin(true, true);
    }

    /// <summary>An enemy comes at the holy hostage: it turns to the enemy and strikes; the blow lands at the attack event.</summary>
    public void OnAttackEnemy(EnemyBase? enemy)
    {
        if (state == EUnitState.Die) return;
        _enemyBase = enemy;
        if (enemy.IsAlive()) CharacterAnimation.Face(saPlayer!, Utils.ChangeScale(transform.position, enemy.transform.position));
        if (IsTakeHolyWater) PlayAnim(str_AttackWonderWoman, false);
        else PlayIdleAnimation(true);
        Observable.Timer(TimeSpan.FromSeconds(AttackIdleDelay)).Subscribe(this, (_, hostage) =>
        {
            if (hostage.state == EUnitState.Die) return;
            hostage.state = EUnitState.Playing;
            hostage.PlayIdleAnimation(true);
        }).AddTo(this);
    }

    private void OnAttackEvent(TrackEntry entry, Event e)
    {
        if (e.Data.Name != eventAttack) return;
        ActorSound.Play(static s => s.acMeleeAttack);
        if (_enemyBase.IsAlive() && _enemyBase.charStage != EnemyBase.CHAR_STATE.DIE) _enemyBase.OnDie(EDieReason.Normal);
    }

    /// <summary>The hostage drinks holy water: nothing harms it any more.</summary>
    public void OnTakeHolyWater(Transform holyWater)
    {
        IsTakeHolyWater = true;
        holyWater.gameObject.SetActive(false);
        UtilEx.ChangeSkin(saPlayer!, HeroData.TransfromWonder());
        ActorSound.Play(static s => s.acTakeSword);
        state = EUnitState.Playing;
        PlayAnim(str_ApearWonderWoman, false);
        MainThread.After(SuperIdleDelay, () =>
        {
            if (this.IsAlive()) PlayIdleAnimation(true);
        });
    }
}
