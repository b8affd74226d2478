using R3;
using Vellimo.Engine.Skeletons;

// What touches the hero: direction changers, deadly things, arrows and gems; the sword and holy water it
// takes; and the animation listeners that bring it back to idle after a blow.
public partial class PlayerManager
{
    private const float CollectAfterAttack = 1f;
    private const float GemFlightDelay = 0.1f;
    private const float SuperIdleDelay = 0.67f;
    private const float AttackIdleDelay = 0.73f;

    [NonSerialized] private IDisposable? _disposableCollectGem;
    [NonSerialized] private bool _flagCollectGem;
    /// <summary>The enemy the hero strikes at.</summary>
    [NonSerialized] private EnemyBase? _enemyBase;
    [NonSerialized] private IDisposable? _disposableIdle;

    /// <summary>A gem contact came while the hero struck: the collection waits a second, and later contacts count for nothing.</summary>
    public bool FlagAttackAffterCollect { get; private set; }
    /// <summary>The win entry has been called for the gems, or the chest calls it.</summary>
    public bool CallWin { get; private set; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LevelTags.ChangeDir)) TurnAt(other.transform);
        else if (other.CompareTag(LevelTags.TrapOther))
        {
            if (IsTakeHolyWater) return;
            FailOnce();
            if (IsAlive && GameState != GameManager.GAMESTATE.WIN) OnPlayerDie(EDieReason.Normal);
        }
        else if (other.CompareTag(LevelTags.Arrow))
        {
            if (IsTakeHolyWater) return;
            if (GameManager.instance.IsAlive()) GameManager.instance.targetCollects.Remove(other.transform);
            FailOnce();
            other.gameObject.SetActive(false);
            if (IsAlive && GameState != GameManager.GAMESTATE.WIN) OnPlayerDie(EDieReason.Normal);
        }
        else if (other.CompareTag(Utils.TAG_WIN)) TouchGem();
    }

    /// <summary>The failure haptic, once per level for the hero.</summary>
    private static void FailOnce()
    {
        GameManager? manager = GameManager.instance;
        if (!manager.IsAlive() || manager.FlagCharacterDie) return;
        manager.FlagCharacterDie = true;
        GameManager.FailureButton();
    }

    private void TouchGem()
    {
        if (FlagAttackAffterCollect) return;
        MapLevelManager.QUEST_TYPE quest = MapLevelManager.Instance.IsAlive() ? MapLevelManager.Instance.questType : MapLevelManager.QUEST_TYPE.NONE;
        if (quest == MapLevelManager.QUEST_TYPE.OPEN_CHEST) CallWin = true;
        else if (quest == MapLevelManager.QUEST_TYPE.COLLECT) CallWin = false;
        GameManager.GAMESTATE game = GameState;
        if (game == GameManager.GAMESTATE.PLAYING)
        {
            if (CharacterAnimation.Current(saPlayer) == attackAnimationName)
            {
                FlagAttackAffterCollect = true;
                Observable.Timer(TimeSpan.FromSeconds(CollectAfterAttack)).Subscribe(this, (_, hero) => hero.Collect()).AddTo(this);
            }
            else Collect();
        }
        else if (game == GameManager.GAMESTATE.WIN && quest == MapLevelManager.QUEST_TYPE.OPEN_CHEST) Collect();
    }

    private void Collect()
    {
        GameManager? manager = GameManager.instance;
        if (manager.IsAlive() && !manager.FlagCharacterCollectGem)
        {
            manager.FlagCharacterCollectGem = true;
            ActorSound.PlayLater(GemFlightDelay, static s => s.acCoinApear.Count == 0 ? null : s.acCoinApear[Random.Range(0, s.acCoinApear.Count)]);
            GameManager.SuccessButton();
            StartCollectGem();
        }
        if (CallWin) return;
        CallWin = true;
        OnWin(true, false);
    }

    /// <summary>Once: a tenth of a second later the group's gems fly into the hero, one a frame, each a little slower.</summary>
    private void StartCollectGem()
    {
        if (_flagCollectGem) return;
        _flagCollectGem = true;
        _disposableCollectGem = Observable.Timer(TimeSpan.FromSeconds(GemFlightDelay))
            .SelectMany(_ =>
            {
                Gems[] gems = ActiveGems();
                return Observable.EveryUpdate().Take(gems.Length).Select((_, i) => (gems[i], i));
            })
            .Subscribe(this, (flight, hero) => flight.Item1.CollectByPlayer(hero.gemGroupTransform!,
                hero.durationMoveCollectGem + flight.i * hero.durationIncreasePerGem))
            .AddTo(this);
    }

    private static Gems[] ActiveGems()
    {
        GemHandles? group = MapLevelManager.Instance.IsAlive() ? MapLevelManager.Instance.GemSpawnObject : null;
        if (!group.IsAlive()) return Array.Empty<Gems>();
        return group.gems.Where(g => g.IsAlive() && g.gameObject.activeSelf).ToArray();
    }

    /// <summary>Stops the gems in flight (at the hero's death).</summary>
    private void DisposeCollectGem()
    {
        GemHandles? group = MapLevelManager.Instance.IsAlive() ? MapLevelManager.Instance.GemSpawnObject : null;
        if (!group.IsAlive()) return;
        _disposableCollectGem?.Dispose();
        foreach (Gems gem in group.gems)
            if (gem.IsAlive() && gem.gameObject.activeSelf) gem.Dispose();
    }

    /// <summary>The hero takes the sword: its sword skin, standing until a direction changer starts it.</summary>
    public void OnTakeSword(Transform sword)
    {
        IsTakeSword = true;
        sword.gameObject.SetActive(false);
        bool test = GameManager.instance.IsAlive() && GameManager.instance.isTest;
        UtilEx.ChangeSkin(saPlayer!, HeroData.BossAttackSkinWithIndex(test ? 0 : DataParam.currentHero));
        ActorSound.Play(static s => s.acTakeSword);
        isMoveLeft = isMoveRight = false;
        OnIdleState();
    }

    /// <summary>The hero drinks holy water and becomes the super hero, who finds its own way.</summary>
    public void OnTakeHolyWater(Transform holyWater)
    {
        IsTakeHolyWater = true;
        holyWater.gameObject.SetActive(false);
        UtilEx.ChangeSkin(saPlayer!, HeroData.TransformSuperMan());
        ActorSound.Play(static s => s.acTakeSword);
        state = EUnitState.Playing;
        isMoveLeft = isMoveRight = false;
        _rig2D!.velocity = Vector2.zero;
        _rig2D.angularVelocity = 0f;
        beginMove = false;
        PlayAnim(superManApearAnimationName, false);
        PlayIdlePet();
        MainThread.After(SuperIdleDelay, BackToIdle);
    }

    // Returns to idle that were asked for earlier do nothing once the hero is dead.
    private void BackToIdle()
    {
        if (this.IsAlive() && state != EUnitState.Die) PlayIdleAnimation(true);
    }

    private void HandleEndAnimation(TrackEntry entry)
    {
        if (GameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE) saPlayer!.AnimationState.Start -= HandleEndAnimation;
        string name = entry.Animation.Name;
        if (name.Length > 0 && (name == attackAnimationName || name == attackSuperManAnimationName))
            MainThread.After(UtilEx.DurationAnimation(saPlayer!, name), BackToIdle);
    }

    /// <summary>An enemy that meets the hero's sword, or a ghost that meets holy water: the hero turns to it and strikes.</summary>
    public void OnAttackEnemy(EnemyBase? enemy)
    {
        if (state == EUnitState.Die) return;
        _enemyBase = enemy;
        if (enemy.IsAlive())
        {
            FaceHero(Utils.ChangeScale(transform.position, enemy.transform.position));
        }
        PlayAttackAnimation();
        isMoveRight = beginMove = isMoveLeft = false;
        _rig2D!.velocity = Vector2.zero;
        _disposableIdle?.Dispose();
        _disposableIdle = Observable.Timer(TimeSpan.FromSeconds(AttackIdleDelay)).Subscribe(this, (_, hero) =>
        {
            if (hero.state != EUnitState.Die) hero.OnIdleState();
        }).AddTo(this);
    }

    // The blow lands: on the enemy the hero struck at, else on the turret or enemy the super hero went for.
    private void OnAttackEvent(TrackEntry entry, Event e)
    {
        if (e.Data.Name != eventAttack) return;
        ActorSound.Play(static s => s.acMeleeAttack);
        if (_enemyBase.IsAlive() && _enemyBase.charStage != EnemyBase.CHAR_STATE.DIE)
        {
            _enemyBase.OnDie(EDieReason.Normal);
            return;
        }
        if (!Target.IsAlive()) return;
        if (Target.GetComponentInParent<BaseCannon>() is { } turret)
        {
            turret.PlayDeathAnimation();
            turret.DoBreak();
            return;
        }
        _enemyBase = Target.GetComponentInParent<EnemyBase>();
        if (_enemyBase.IsAlive()) _enemyBase.OnDie(EDieReason.Normal);
    }

    public bool IsBombTriggering() => true;

    /// <summary>A blast kills the hero unless holy water protects it.</summary>
    public void OnExplodedAt(BombItem bomb)
    {
        if (bomb.IsAlive() && !IsTakeHolyWater) OnDeath(EDieReason.Normal);
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (IsGoalAnimation(CharacterAnimation.Current(saPlayer))) StartCoroutine(IsShowWin());
    }
}
