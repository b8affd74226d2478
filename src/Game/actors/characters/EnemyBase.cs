using Vellimo.Engine.Skeletons;

/// <summary>
/// The controller behind every walking enemy. Each physics step it probes its ground and looks left and right
/// for the hero, the hostage or a red wolf (<c>EnemyBase.Sensing</c>), walks to what it sees and attacks what
/// is on its attack line; it dies through <see cref="OnDie"/> (<c>EnemyBase.Death</c>), which counts the kill
/// and completes a kill quest. How it attacks is its template's <see cref="enemyType"/>; the kinds override a
/// few of the virtual operations. Facing is the sign of the skeleton's horizontal scale.
/// </summary>
public partial class EnemyBase : Behaviour, IExplodeReceiver
{
    /// <summary>Shown on death, unless the death is by ice.</summary>
    public GameObject? skull;
    public ENEMY_TYPE enemyType;
    public SkeletonAnimation? saPlayer;
    public string str_idle = "", str_Att = "", str_Run = "";
    public string dieAnimation = "", dieFireAnimation = "", dieIceAnimation = "";
    public string eatHolyWater = "", idleHolyWater = "", attackHolyWater = "", runHolyWater = "";
    /// <summary>Walking speed, units a second.</summary>
    public float moveSpeed;
    public Rigidbody2D? rig;
    /// <summary>Layers of the two look lines, of the attack line for the hero and hostage, of the ground probe and of the attack line for red wolves.</summary>
    public LayerMask lmColl, lmPlayer, lmMapObject, layerWolf;
    /// <summary>The feet collider's object: on death it goes to the dead-body layer and shrinks.</summary>
    public GameObject? gGround;
    /// <summary>Hidden on death.</summary>
    public GameObject? body, head;
    /// <summary>Forwards the attack event of the skeleton.</summary>
    public EnemyHandleEvent? eventHandle;
    /// <summary>The attack sound (<see cref="InitSoundAttack"/> sets it) and the sound of the first sight of a target.</summary>
    public AudioClip? attackAudio, detectAttackAudio;
    /// <summary>Sensing points placed in the template; the attack point in front of an enemy facing right is <see cref="leftAttack"/>.</summary>
    public Transform? center, left, right, ground, leftAttack, rightAttack;

    [NonSerialized] protected CHAR_STATE _charStage;
    /// <summary>What the enemy walks towards.</summary>
    [NonSerialized] public GameObject? target;
    [NonSerialized] protected PlayerManager? playerTarget;
    [NonSerialized] protected HostageManager? hostageTarget;

    public CHAR_STATE charStage => _charStage;
    public bool IsAlive => _charStage is CHAR_STATE.PLAYING or CHAR_STATE.RUNNING;
    /// <summary>The hero or the hostage is about to kill this enemy: it senses nothing more.</summary>
    public bool DeathMark { get; set; }
    /// <summary>The enemy drank holy water: contacts and blasts no longer kill it.</summary>
    public bool IsTakeHolyWater { get; private set; }

    protected override void Start()
    {
        DeathMark = false;
        InitSoundAttack();
        MapLevelManager? map = MapLevelManager.Instance;
        if (map.IsAlive() && !map.lstAllEnemies.Contains(this)) map.lstAllEnemies.Add(this);
        if (!saPlayer.IsAlive()) return;
        saPlayer.AnimationState.Event += OnSkeletonEvent;
        if (enemyType != ENEMY_TYPE.MELEE) return;
        if (eventHandle.IsAlive()) eventHandle.actionAttack += Strike;
        saPlayer.AnimationState.Start += HandleStartAnimation;
    }

    /// <summary>Plays <paramref name="anim"/> on the first track unless it already plays.</summary>
    public void PlayAnim(string anim, bool loop) => CharacterAnimation.Play(saPlayer, anim, loop);

    public virtual void PlayIdle() => PlayAnim(IsTakeHolyWater ? idleHolyWater : str_idle, true);

    public virtual void PlayMove(bool loop) => PlayAnim(IsTakeHolyWater ? runHolyWater : str_Run, loop);

    public virtual void PlayAttack(bool loop) => PlayAnim(IsTakeHolyWater ? attackHolyWater : str_Att, loop);

    public virtual void PlayApear() => PlayAnim(eatHolyWater, false);

    public virtual void InitSoundAttack()
    {
        if (SoundManager.Instance.IsAlive()) attackAudio = SoundManager.Instance.acMeleeAttack;
    }

    public void PlaySoundAttack()
    {
        if (SoundManager.Instance.IsAlive() && attackAudio.IsAlive()) SoundManager.Instance.PlaySound(attackAudio);
    }

    /// <summary>The summer token's flight; nothing for most kinds.</summary>
    public virtual void Collect()
    {
    }

    /// <summary>The enemy drinks holy water: it turns holy, shows it, then idles in its holy form.</summary>
    public void OnTakeHolyWater(Transform holyWater)
    {
        IsTakeHolyWater = true;
        holyWater.gameObject.SetActive(false);
        ActorSound.Play(static s => s.acTakeSword);
        PlayApear();
        MainThread.After(UtilEx.DurationAnimation(saPlayer!, eatHolyWater), IdleWhilePlaying);
    }

    /// <summary>A return to idle asked for earlier: nothing once the enemy is dead or gone.</summary>
    protected void IdleWhilePlaying()
    {
        if (this.IsAlive() && _charStage == CHAR_STATE.PLAYING) PlayIdle();
    }

    protected float Facing => CharacterAnimation.Facing(saPlayer!);

    protected static GameManager.GAMESTATE GameState
        => GameManager.instance.IsAlive() ? GameManager.instance.gameState : GameManager.GAMESTATE.BEGIN;

    protected static bool GameOver => GameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE;
}
