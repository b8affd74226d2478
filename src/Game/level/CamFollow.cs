/// <summary>
/// On the level's camera: once started by the result screen it glides towards the winning character and
/// zooms in while the result panel settles to its normal size; on a win, once the panel has nearly
/// settled, the coin-fly object is switched on. The level's pins fade meanwhile: the puzzle is over, and a pin
/// near the winner would otherwise be blown up under the level's buttons.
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

    protected override void Update()
    {
        if (!beginFollow) return;
        interpolation = speed * Time.deltaTime;
        _myCam!.orthographicSize = Mathf.Lerp(_myCam.orthographicSize, camSize, interpolation);
        FadePins();

        Transform panel = PanelWin!.transform;
        float s = Mathf.Lerp(panel.localScale.x, 1f, 3f * interpolation);
        panel.localScale = new Vector3(s, s, panel.localScale.z);

        Transform cam = _myCam.transform;
        position = cam.position;
        if (objectToFollow.IsAlive())
        {
            Vector3 target = objectToFollow.transform.position;
            position.y = Mathf.Lerp(position.y, target.y, interpolation);
            position.x = Mathf.Lerp(position.x, target.x, interpolation);
        }
        cam.position = position;

        var controller = GameManager.instance!;
        GameObject coinFly = controller.bouderCoinFly!;
        if (!coinFly.activeSelf && controller.gPanelWin!.sprite != controller.loseSp && panel.localScale.x <= SettledPanelScale)
            coinFly.SetActive(true);
    }

    private void FadePins()
    {
        _pinLooks ??= FindObjectsOfType<StickBarrier>().SelectMany(p => p.GetComponentsInChildren<SpriteRenderer>()).ToArray();
        foreach (SpriteRenderer look in _pinLooks)
            if (look.IsAlive()) look.color = look.color.WithAlpha(Mathf.Lerp(look.color.a, 0f, 3f * interpolation));
    }
}
