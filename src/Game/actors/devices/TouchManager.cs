/// <summary>
/// The player's finger on a level. A press pulls the pin under it; a held press is followed frame by frame
/// as a chain of short segments, each cutting the first rope or pulling the first pin it crosses. A trail
/// follows the finger when the level allows it. Nothing is read before the level plays, after it is decided,
/// or while something covers it; a swipe ends on the first frame the button is not held, so a hovering mouse
/// never pulls, even when the release came while the level was covered. A recorded finger is followed step
/// by step instead of frame by frame.
/// </summary>
public class TouchManager : Behaviour
{
    /// <summary>How far in front of <see cref="thisCamera"/> the trail is placed.</summary>
    public float distanceFromCamera = 5f;
    /// <summary>The layers a touch can hit.</summary>
    public LayerMask lmTouch;
    /// <summary>The camera the trail is placed with; the main camera when not set.</summary>
    public Camera? thisCamera;
    /// <summary>The finger trail's template.</summary>
    public TrailRenderer? slicerPrefab;
    /// <summary>How wide a pin's ring takes a press, in design pixels (of the 1920-pixel-high screen), however small it is drawn.</summary>
    public const float RingTouchAcross = 120f;
    private const float DesignHeight = 1920f;

    /// <summary>The finger followed; the frame's pointer when not set.</summary>
    [NonSerialized] public IFinger? finger;

    [NonSerialized] private TrailRenderer? _trail;
    [NonSerialized] private bool _cutOn;
    [NonSerialized] private Vector3 _oldMouse;
    [NonSerialized] private Vector3 _currentMouse;

    /// <summary>A press is being followed.</summary>
    public bool IsCutting => _cutOn;

    protected override void Start()
    {
        if (!_trail.IsAlive() && slicerPrefab.IsAlive()) _trail = Instantiate(slicerPrefab, transform);
        if (!_trail.IsAlive()) return;
        _trail.Clear();
        _trail.gameObject.SetActive(false);
    }

    // A recorded finger is read at each physics step, so its touches land on the same steps at any frame rate.
    protected override void FixedUpdate()
    {
        if (Finger.Stepped) Read();
    }

    protected override void Update()
    {
        if (!Finger.Stepped) Read();
    }

    private void Read()
    {
        GameManager? manager = GameManager.instance;
        // A held-back frame is not read at all; a swipe held through it goes on from its last point.
        if (!manager.IsAlive() || manager.gameState != GameManager.GAMESTATE.PLAYING || Covered(manager)) return;
        IFinger touch = Finger;
        if (touch.WentDown) Press();
        if (!touch.IsDown)
        {
            if (_cutOn) Release(manager);
            return;
        }
        if (_cutOn) Drag(manager);
    }

    private void Press()
    {
        _trail?.Clear();
        _cutOn = true;
        _oldMouse = _currentMouse = PointerWorld();
        if (PinPressed(_oldMouse, Cast(_oldMouse, _currentMouse)) is { } pin) Pull(pin);
    }

    private void Release(GameManager manager)
    {
        if (manager.canUseTrail && _trail.IsAlive())
        {
            _trail.Clear();
            _trail.gameObject.SetActive(false);
        }
        _cutOn = false;
    }

    private void Drag(GameManager manager)
    {
        _currentMouse = PointerWorld();
        RaycastHit2D hit = Cast(_oldMouse, _currentMouse);
        _oldMouse = _currentMouse;
        if (hit && hit.collider!.CompareTag(RopeNode.Tag)) Cut(hit);
        else if (PinOf(hit) is { } pin) Pull(pin);
        if (manager.canUseTrail && _trail.IsAlive())
        {
            _trail.gameObject.SetActive(true);
            MoveTrailToCursor(Finger.ScreenPosition);
        }
    }

    /// <summary>The first collider the segment crosses (the one under the point for a zero-length segment).</summary>
    private RaycastHit2D Cast(Vector2 from, Vector2 to)
    {
        Vector2 segment = to - from;
        return Physics2D.Raycast(from, segment.normalized, segment.magnitude, lmTouch);
    }

    private static void Cut(RaycastHit2D hit)
    {
        if (hit.collider!.GetComponent<RopeNode>() is not { } node) return;
        node.CutAt(new Vector3(hit.point.x, hit.point.y, 0f), false);
        ActorSound.Play(static s => s.acCutRope);
    }

    private static StickBarrier? PinOf(RaycastHit2D hit)
        => hit && hit.collider!.CompareTag(Utils.TAG_STICKBARRIE) ? hit.collider.GetComponent<StickBarrier>() : null;

    /// <summary>
    /// The pin a press takes: of the pins whose touch area holds the point, the one nearest to its drawing,
    /// the pin whose collider is under the point first among equals.
    /// </summary>
    private StickBarrier? PinPressed(Vector2 point, RaycastHit2D hit)
    {
        StickBarrier? best = PinOf(hit);
        float bestDistance = best is null ? float.PositiveInfinity : 0f;
        float ringRadius = RingTouchRadius();
        foreach (StickBarrier pin in FindObjectsOfType<StickBarrier>())
        {
            if ((lmTouch & (1 << pin.gameObject.layer)) == 0 || !pin.CompareTag(Utils.TAG_STICKBARRIE)) continue;
            if (pin.TouchDistance(point, ringRadius) is float d && d < bestDistance)
            {
                best = pin;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>Half of <see cref="RingTouchAcross"/> in world units, through the level camera.</summary>
    private static float RingTouchRadius()
    {
        Camera? cam = Camera.main;
        if (cam is null || cam.PixelsPerUnit <= 0f) return 0f;
        float screenPixelsPerDesignPixel = Screen.height / DesignHeight;
        return RingTouchAcross / 2f * screenPixelsPerDesignPixel / cam.PixelsPerUnit;
    }

    /// <summary>Starts a pin at rest with its sound; a FREE pin also stops counting as a key pin at its first tap, sound or none.</summary>
    private static void Pull(StickBarrier pin)
    {
        if (!pin.beginMove)
        {
            bool free = pin._moveType == StickBarrier.MOVETYPE.FREE;
            ActorSound.Play(free ? static s => s.acMoveStickClick : static s => s.acMoveStick);
            if (free && GameManager.instance!.mapLevel.IsAlive()) GameManager.instance.mapLevel.ClearKeyPin(pin);
        }
        pin.beginMove = true;
    }

    public void MoveTrailToCursor(Vector3 screenPosition)
    {
        Camera? cam = thisCamera.IsAlive() ? thisCamera : Camera.main;
        if (!_trail.IsAlive() || cam is null) return;
        _trail.transform.position = cam.ScreenToWorldPoint(new Vector3(screenPosition.x, screenPosition.y, distanceFromCamera));
    }

    private IFinger Finger => finger ?? InputFinger.Instance;

    /// <summary>
    /// Something covers the level: the win panel, a full-window advert, the room view, the no-connection prompt
    /// or a screen the level's buttons open (a test scene is never covered).
    /// </summary>
    private static bool Covered(GameManager manager)
    {
        if (manager.isTest) return false;
        if (manager.gPanelWin.IsAlive() && manager.gPanelWin.gameObject.activeSelf) return true;
        // A full-window advert takes every tap: none may reach the pins beneath it.
        if (GameHost.Current.FindSystem<AdOverlaySystem>() is { IsShowingFullScreen: true }) return true;
        GamePopup? popups = GamePopup.Instance;
        if (!popups.IsAlive()) return false;
        return popups.LevelRoomShows || popups.IsShowing<PopupNoInternet>() || ScreenShows(popups);
    }

    // The screens a player opens over a running level; a tap or a swipe on one must not reach the pins and ropes beneath.
    private static bool ScreenShows(GamePopup popups)
        => popups.IsShowing<PopupCastle>() || popups.IsShowing<PopupShop>() || popups.IsShowing<PopupSkin>()
            || popups.IsShowing<PopupDailyReward>() || popups.IsShowing<PopupXmas>() || popups.IsShowing<PopupValentine>()
            || popups.IsShowing<PopupEaster>() || popups.IsShowing<PopupSummer>() || popups.IsShowing<PopupHalloween>()
            || popups.IsShowing<PopupRamadan>();

    private Vector3 PointerWorld()
    {
        Camera? cam = Camera.main;
        if (cam is null) return Vector3.zero;
        Vector3 p = cam.ScreenToWorldPoint(Finger.ScreenPosition);
        return new Vector3(p.x, p.y, 0f);
    }
}
