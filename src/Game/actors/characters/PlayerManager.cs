using Vellimo.Engine.Skeletons;

/// <summary>
/// The hero of a level. The player never steers it: each physics step it probes ahead for a pin, below for
/// ground and ahead at its feet for an obstacle, and stands, starts walking once every key pin is gone, walks,
/// stops at a pin or jumps. Its contacts, gems, win and death are in the other parts of this class; its skin
/// and pets in <c>PlayerManager.Skin</c>. Facing is the sign of the skeleton's horizontal scale.
/// </summary>
public partial class PlayerManager : Behaviour, IExplodeReceiver, IBombTrigger
{
    /// <summary>The hero of the current level; a new level's hero takes its place.</summary>
    public static PlayerManager? Instance;

    /// <summary>Shown on an ordinary death.</summary>
    public GameObject? skull;
    /// <summary>The pet that belongs to some hero skins, and the collected pet that walks along (optional).</summary>
    public SkeletonAnimation? pet;
    public SkeletonAnimation? realPet;
    /// <summary>Local positions of <see cref="pet"/> for the two facings.</summary>
    public Vector3 positionLeft;
    public Vector3 positionRight;

    public string idleAnimationName = "", idleWithStickAnimationName = "", idleSuperMan = "";
    public string winAnimationName = "", win2AnimationName = "", win3AnimationName = "";
    public string winSuperManAnimationName = "", win2SuperManAnimationName = "", win3SuperManAnimationName = "";
    public string receiveLuckyMoneyAnimationName = "", receiveLuckyMoneySuperManAnimationName = "";
    public string dieAnimationName = "", dieFireAnimationName = "", freezeAnimationName = "", failAnimationName = "", fail1AnimationName = "";
    public string moveAnimationName = "", moveWithStickAnimationName = "", moveSuperManAnimationName = "";
    public string attackAnimationName = "", attackSuperManAnimationName = "";
    public string openAnimationName = "", openSuperManAnimationName = "", lootAnimationName = "";
    public string superManApearAnimationName = "";
    /// <summary>The skeleton event at which a blow lands.</summary>
    public string eventAttack = "attack";

    /// <summary>Start and ends of the super hero's side probes, and ends of its attack probe.</summary>
    public Transform? center, left, right, leftAttack, rightAttack;
    /// <summary>Layers of the pin probe, of the ground and obstacle probes, and of the super hero's probes.</summary>
    public LayerMask lmColl, lmMapObject, lmWhenSuperMode;
    public SkeletonAnimation? saPlayer;
    public Rigidbody2D? _rig2D;
    /// <summary>Walking speed, units a second.</summary>
    public float moveSpeed = 1.5f;
    /// <summary>Where collected gems fly to.</summary>
    public Transform? gemGroupTransform;
    /// <summary>Ends of the pin probe and of the obstacle probe for the two facings.</summary>
    public Transform? leftCheckStick, rightCheckStick, leftJump, rightJump;
    /// <summary>The foot point (start of the ground and obstacle probes) and the start of the pin probe.</summary>
    public Transform? ground, body;
    /// <summary>Flight time of the first collected gem, and what each further gem adds.</summary>
    public float durationMoveCollectGem = 0.5f;
    public float durationIncreasePerGem = 0.05f;

    [NonSerialized] public EUnitState state;
    [NonSerialized] public bool beginMove;
    [NonSerialized] public bool isMoveLeft;
    [NonSerialized] public bool isMoveRight;

    public bool IsTakeSword { get; private set; }
    public bool IsTakeHolyWater { get; private set; }
    /// <summary>A jump is under way; it ends when the ground probe hits.</summary>
    public bool IsJump { get; private set; }
    /// <summary>What the super hero walks to or attacks.</summary>
    public GameObject? Target { get; private set; }

    public bool IsAlive => state is EUnitState.Playing or EUnitState.Running;

    protected override void Awake()
    {
        Instance = this;
        ChangeSkin(false);
    }

    protected override void Start()
    {
        if (GameManager.instance.IsAlive()) GameManager.instance.gTargetFollow = gameObject;
        OnIdleState();
        AnimationState animations = saPlayer!.AnimationState;
        animations.Complete += OnAnimationComplete;
        animations.Start += HandleEndAnimation;
        animations.Event += OnAttackEvent;
    }

    public void OnIdleState()
    {
        state = EUnitState.Playing;
        _rig2D!.velocity = Vector2.zero;
        beginMove = false;
        PlayIdleAnimation(true);
    }

    /// <summary>True while a goal or win animation plays: the hero then neither probes nor moves.</summary>
    public bool IsStop()
    {
        string current = CharacterAnimation.Current(saPlayer);
        return current.Length > 0 && (current == winAnimationName || current == win2AnimationName || current == win3AnimationName
            || current == winSuperManAnimationName || current == win2SuperManAnimationName || current == win3SuperManAnimationName
            || current == lootAnimationName || current == openAnimationName || current == openSuperManAnimationName
            || current == receiveLuckyMoneyAnimationName || current == receiveLuckyMoneySuperManAnimationName);
    }

    private bool IsGoalAnimation(string current)
        => current.Length > 0 && (current == lootAnimationName || current == openAnimationName || current == openSuperManAnimationName);

    /// <summary>Plays <paramref name="anim"/> unless it already plays (whatever its loop flag).</summary>
    public void PlayAnim(string anim, bool isLoop) => CharacterAnimation.Play(saPlayer, anim, isLoop);

    // The sword wins over holy water for idling and walking; holy water wins for everything else.
    public void PlayIdleAnimation(bool isLoop)
    {
        PlayAnim(IsTakeSword ? idleWithStickAnimationName : IsTakeHolyWater ? idleSuperMan : idleAnimationName, isLoop);
        PlayIdlePet();
    }

    public void PlayMoveAnimation(bool isLoop)
    {
        PlayAnim(IsTakeSword ? moveWithStickAnimationName : IsTakeHolyWater ? moveSuperManAnimationName : moveAnimationName, isLoop);
        if (realPet.IsAlive() && realPet.gameObject.activeSelf) CharacterAnimation.Play(realPet, "Run", isLoop);
    }

    public void PlayAttackAnimation()
    {
        PlayAnim(IsTakeHolyWater ? attackSuperManAnimationName : attackAnimationName, false);
        PlayIdlePet();
    }

    public void PlayOpenAnimation(bool isSaveWife)
    {
        PlayAnim(IsTakeHolyWater ? openSuperManAnimationName : isSaveWife ? openAnimationName : lootAnimationName, false);
        PlayIdlePet();
    }

    public void PlayWinAnimation(bool isLoop) => PlayWithPetIdle(IsTakeHolyWater ? winSuperManAnimationName : winAnimationName, isLoop);

    public void PlayWin2Animation(bool isLoop) => PlayWithPetIdle(IsTakeHolyWater ? win2SuperManAnimationName : win2AnimationName, isLoop);

    public void PlayWin3Animation(bool isLoop) => PlayWithPetIdle(IsTakeHolyWater ? win3SuperManAnimationName : win3AnimationName, isLoop);

    public void PlayReceiveLuckyMoneyAnimation(bool isLoop)
        => PlayWithPetIdle(IsTakeHolyWater ? receiveLuckyMoneySuperManAnimationName : receiveLuckyMoneyAnimationName, isLoop);

    private void PlayWithPetIdle(string anim, bool isLoop)
    {
        PlayAnim(anim, isLoop);
        PlayIdlePet();
    }

    private static GameManager.GAMESTATE GameState
        => GameManager.instance.IsAlive() ? GameManager.instance.gameState : GameManager.GAMESTATE.BEGIN;
}
