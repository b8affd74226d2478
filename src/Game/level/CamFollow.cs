using Vellimo.Engine.Skeletons;

/// <summary>
/// On the level's camera: once started by the result screen it glides towards the winning character and
/// zooms in while the result panel settles to its normal size; on a win, once the panel has nearly
/// settled, the coin-fly object is switched on. The level's pins fade meanwhile: the puzzle is over, and a pin
/// near the winner would otherwise be blown up under the level's buttons. A character is framed whole between
/// the quest bar and the panel (<see cref="CloseUpFrame"/>), over the reach of every pose it takes meanwhile,
/// so a raised arm or a jump neither runs under the bars nor shakes the view.
/// </summary>
public class CamFollow : Behaviour
{
    private const float SettledPanelScale = 1.1f;

    public GameObject? objectToFollow;
    public Camera? _myCam;
    public float speed = 2f;
    public float camSize = 2.5f;
    [NonSerialized] public bool beginFollow;
    [NonSerialized] public Vector3 position;
    [NonSerialized] public float interpolation;
    public Image? BG;
    public GameObject? PanelWin;
    [NonSerialized] private SpriteRenderer[]? _pinLooks;
    /// <summary>The camera's size when the follow began: the close-up never zooms out past it.</summary>
    [NonSerialized] private float? _widest;
    /// <summary>The followed character's drawn box about its position, grown over every pose seen.</summary>
    [NonSerialized] private Bounds? _reach;
    [NonSerialized] private float? _aimSize;
    [NonSerialized] private readonly List<SkeletonAnimation> _looks = new();

    protected override void Update()
    {
        if (!beginFollow) return;
        interpolation = speed * Time.deltaTime;
        _widest ??= _myCam!.orthographicSize;
        (Vector2? aim, float size) = Aim();
        _myCam!.orthographicSize = Mathf.Lerp(_myCam.orthographicSize, size, interpolation);
        FadePins();

        Transform panel = PanelWin!.transform;
        float s = Mathf.Lerp(panel.localScale.x, 1f, 3f * interpolation);
        panel.localScale = new Vector3(s, s, panel.localScale.z);

        Transform cam = _myCam.transform;
        position = cam.position;
        if (aim is Vector2 target)
        {
            position.y = Mathf.Lerp(position.y, target.y, interpolation);
            position.x = Mathf.Lerp(position.x, target.x, interpolation);
        }
        cam.position = position;

        var controller = GameManager.instance!;
        GameObject coinFly = controller.bouderCoinFly!;
        if (!coinFly.activeSelf && controller.gPanelWin!.sprite != controller.loseSp && panel.localScale.x <= SettledPanelScale)
            coinFly.SetActive(true);
    }

    /// <summary>
    /// Where the camera heads and the size it zooms to: the followed character framed in the band the result leaves
    /// in view; a target that draws nothing, centred at the close-up's size; none once the target is gone, which
    /// keeps the last size.
    /// </summary>
    private (Vector2? Target, float Size) Aim()
    {
        if (!objectToFollow.IsAlive()) return (null, _aimSize ?? camSize);
        Vector3 at = objectToFollow.transform.position;
        // Asked each frame: a skin put on meanwhile may bring its pet along.
        objectToFollow.GetComponentsInChildren(false, _looks);
        foreach (SkeletonAnimation look in _looks)
        {
            if (look.DrawnBounds() is not Bounds drawn) continue;
            drawn.center -= at;
            if (_reach is Bounds reach) drawn.Encapsulate(reach);
            _reach = drawn;
        }
        if (_reach is not Bounds seen)
        {
            _aimSize = camSize;
            return (at, camSize);
        }
        (Vector2 centre, float size) = CloseUpFrame.Aim(new Bounds(seen.center + at, seen.size), camSize, _widest!.Value, _myCam!.aspect);
        _aimSize = size;
        return (centre, size);
    }

    private void FadePins()
    {
        _pinLooks ??= FindObjectsOfType<StickBarrier>().SelectMany(p => p.GetComponentsInChildren<SpriteRenderer>()).ToArray();
        foreach (SpriteRenderer look in _pinLooks)
            if (look.IsAlive()) look.color = look.color.WithAlpha(Mathf.Lerp(look.color.a, 0f, 3f * interpolation));
    }
}
