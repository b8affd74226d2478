using Timer = Corvane.Timer.Timer;

/// <summary>
/// The controller of the level scene: one per level attempt (every next level, replay or skip loads the
/// scene afresh). It holds what the level's actors, devices and touch input read and write, starts the
/// level when the scene starts, and offers the haptics, sounds and fades the level uses. Others reach it
/// through <see cref="instance"/>; it never decides <see cref="gameState"/> itself: the actors do, through <see cref="Decide"/>.
/// </summary>
public partial class GameManager : Behaviour
{
    /// <summary>The controller of the loaded level scene; never cleared, so outside it this is a destroyed one or null.</summary>
    public static GameManager? instance;

    /// <summary>Next-level transitions since the last interstitial; outlives the scene, not the run.</summary>
    public static int countPlayLevel;
    /// <summary>Replays since the last interstitial; outlives the scene, not the run.</summary>
    public static int countReloadLevel;

    /// <summary>BEGIN until the opening animation ends, then PLAYING, then WIN or LOSE once decided.</summary>
    [NonSerialized] public GAMESTATE gameState = GAMESTATE.BEGIN;
    /// <summary>The map of this level, a copy of its template.</summary>
    [NonSerialized] public MapLevelManager? mapLevel;
    /// <summary>The map has at least one key pin; the hero senses only once it is set.</summary>
    [NonSerialized] public bool playerMove;
    /// <summary>Transforms the hero has to collect; emptied at each level start.</summary>
    [NonSerialized] public List<Transform> targetCollects = new();
    /// <summary>What the camera follows on the result screen; the hero and the hostage set themselves.</summary>
    [NonSerialized] public GameObject? gTargetFollow;

    /// <summary>Test scene: no level is loaded at start and the map starts play by itself.</summary>
    public bool isTest;
    /// <summary>Touch input may draw its finger trail.</summary>
    public bool canUseTrail;
    /// <summary>Given to liquid particles that turn to stone.</summary>
    public PhysicsMaterial2D? matStone;
    /// <summary>The summer event's replacements for the map's melee and ranged enemies.</summary>
    public EnemyMelee? grumkinPrefab;
    public EnemyRange? druskPrefab;

    public int CurrentLevel { get; set; }
    public int CurrentHardLevel { get; set; }
    /// <summary>In a gem level, how many more gems lava may destroy before the level is lost.</summary>
    public int TotalGems { get; set; }
    /// <summary>Enemies and enemy turrets killed in this level.</summary>
    public int EnemyKill { get; set; }
    /// <summary>The coin figure of the win screen: the coins owned at the start, raised by the coin fly.</summary>
    public int CoinTemp { get; set; }
    /// <summary>Summer-event tapes collected in this level.</summary>
    public int TapeTemp { get; set; }

    // Once-per-level guards of the level's actors, cleared at each level start.
    public bool FlagCharacterCollectGem { get; set; }
    public bool FlagGemMeetLava { get; set; }
    public bool FlagCharacterDie { get; set; }
    public bool FlagHostageMeetCharacter { get; set; }
    public bool FlagHostageDie { get; set; }
    public bool FlagSoundCoinStickbarrie { get; set; }
    public bool FlagSoundWaterStickbarrie { get; set; }
    public bool FlagSoundLavaStickbarrie { get; set; }
    /// <summary>The hero took the room item of a room-item level.</summary>
    public bool FlagGetRoomItem { get; set; }
    /// <summary>The level holds a room item that is still locked.</summary>
    public bool LevelContainRoomItem { get; set; }
    /// <summary>A rewarded video of the result screen was granted in this attempt.</summary>
    public bool FlagShowRewardWinLevel { get; set; }

    /// <summary>The stone haptic's throttle; set while a throttle period runs.</summary>
    public Timer? TimerChangeStone { get; set; }
    public IDisposable? DisposableChangeStone { get; set; }
    /// <summary>Cancels the review request of the rate popup, which replaces it.</summary>
    public CancellationTokenSource Source { get; set; } = new();

    protected override void Awake()
    {
        instance = this;
    }

    /// <summary>Clears the once-per-level flags; the counters and <see cref="playerMove"/> stay.</summary>
    public void ResetFlagNextLevel()
    {
        FlagShowRewardWinLevel = false;
        FlagGetRoomItem = false;
        FlagHostageDie = false;
        FlagSoundCoinStickbarrie = false;
        FlagSoundWaterStickbarrie = false;
        FlagSoundLavaStickbarrie = false;
        FlagCharacterCollectGem = false;
        FlagGemMeetLava = false;
        FlagCharacterDie = false;
        FlagHostageMeetCharacter = false;
        Utils.pauseUpdateFetchIcon = false;
        LevelContainRoomItem = false;
        targetCollects.Clear();
    }
}
