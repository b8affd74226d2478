/// <summary>
/// A pin the player pulls (touch input sets <see cref="beginMove"/>). A straight pin slides its way until it
/// leaves the level's view, where it is put away for the rest of the level and stops counting as a key pin; if its
/// head runs into another pin first it slides back to its rest position and can be pulled again. A FREE pin
/// travels between its two positions in its parent's space, one tap a trip.
/// </summary>
public partial class StickBarrier : Behaviour
{
    /// <summary>The pull speed is <see cref="moveSpeed"/> times this.</summary>
    public const float speedAdd = 2f;
    private const float Arrival = 0.003f;

    /// <summary>A key pin: the hero waits until every key pin is gone.</summary>
    public bool key;
    public MOVETYPE _moveType;
    /// <summary>The pin's kinematic body; its own when not set.</summary>
    public Rigidbody2D? _rig2D;
    public float moveSpeed = 2f;
    /// <summary>FREE pins: the far position, in the parent's space.</summary>
    public Vector2 vEndPos;
    /// <summary>The rest position in the parent's space: where a straight pin starts, a FREE pin's near end.</summary>
    public Vector2 vStartPos;

    /// <summary>The pin is in motion.</summary>
    [NonSerialized] public bool beginMove;
    /// <summary>Straight pins: sliding back to rest. FREE pins: at, or leaving, the far position.</summary>
    [NonSerialized] public bool moveBack;

    [NonSerialized] private Renderer? _renderer;
    /// <summary>The pin was in the level's view at its last step.</summary>
    [NonSerialized] private bool _inView;

    protected override void Awake()
    {
        if (!_rig2D.IsAlive()) _rig2D = GetComponent<Rigidbody2D>();
        _renderer = GetComponent<Renderer>();
    }

    protected override void Start()
    {
        if (_moveType != MOVETYPE.FREE) vStartPos = LocalXY;
    }

    protected override void FixedUpdate()
    {
        if (LeftView()) PutAway();
        else if (beginMove) MoveStickBarrie();
    }

    /// <summary>One physics step of a moving pin.</summary>
    public void MoveStickBarrie()
    {
        if (_moveType == MOVETYPE.FREE && !moveBack)
        {
            if (Vector2.Distance(LocalXY, vEndPos) > Arrival) MoveStick(vEndPos);
            else
            {
                beginMove = false;
                moveBack = true;
            }
            return;
        }
        if (!moveBack)
        {
            _rig2D!.velocity = Direction(_moveType) * (moveSpeed * speedAdd);
            return;
        }
        if (Vector2.Distance(LocalXY, vStartPos) > Arrival) MoveStick(vStartPos);
        else
        {
            beginMove = false;
            moveBack = false;
        }
    }

    /// <summary>Covers a share of the remaining way to <paramref name="endPos"/> (parent's space), so the pin slows as it arrives.</summary>
    public void MoveStick(Vector2 endPos)
    {
        Vector2 at = Vector2.Lerp(LocalXY, endPos, Mathf.Clamp01(Time.fixedDeltaTime * moveSpeed));
        transform.localPosition = new Vector3(at.x, at.y, 0f);
    }

    /// <summary>The head met another pin: stop and slide back.</summary>
    public void OnHitOtherStick()
    {
        _rig2D!.velocity = Vector2.zero;
        moveBack = true;
        ActorSound.Play(static s => s.acFoundOtherStick);
    }

    /// <summary>
    /// Whether the pin has just gone out of the level's view while the level is in play and the pin is not on
    /// its way back. Only a pin that was in view can leave it: one that starts outside stays where it is.
    /// </summary>
    private bool LeftView()
    {
        GameManager? manager = GameManager.instance;
        if (!manager.IsAlive() || !manager.mapLevel.IsAlive() || !_renderer.IsAlive()) return false;
        bool wasInView = _inView;
        _inView = manager.mapLevel.InView(_renderer.bounds);
        return wasInView && !_inView && manager.gameState == GameManager.GAMESTATE.PLAYING && !moveBack;
    }

    /// <summary>Out of the view the pin is put away for the rest of the level and no longer counts as a key pin.</summary>
    private void PutAway()
    {
        gameObject.SetActive(false);
        GameManager.instance!.mapLevel!.ClearKeyPin(this);
    }

    public static Vector2 Direction(MOVETYPE type) => type switch
    {
        MOVETYPE.RIGHT => Vector2.right,
        MOVETYPE.LEFT => Vector2.left,
        MOVETYPE.UP => Vector2.up,
        MOVETYPE.DOWN => Vector2.down,
        _ => Vector2.zero,
    };

    private Vector2 LocalXY => transform.localPosition;
}
