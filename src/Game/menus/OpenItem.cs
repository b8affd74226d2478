/// <summary>
/// The item box of a room: rays behind a closed gift box and a prompt; opening it pops the item's
/// picture out of the box and sends it to its place in the room, and then the unlock goes on. When
/// the box is hidden it puts itself back, ready for the next item.
/// </summary>
public class OpenItem : Behaviour
{
    private const float PopTime = 0.3f;
    private const float FlyTime = 0.5f;
    private const float BoxScale = 3f;
    /// <summary>The biggest the picture shows in the box, in design pixels.</summary>
    private const float BoxPictureSide = 560f;
    private static readonly Vector3 PictureRest = new(0f, -106f, 0f);

    public GameObject? spin;
    public GameObject? message;
    public Button? btnOpen;
    /// <summary>The item's picture, named by the item's code.</summary>
    public Image? item;
    /// <summary>The closed box.</summary>
    public Image? box;

    [NonSerialized] private Action? action;
    [NonSerialized] private Vector3 position;

    public void Initialized(Action? completion, string id, Vector3 target)
    {
        action = completion;
        position = target;
        if (btnOpen.IsAlive())
        {
            btnOpen.onClick.RemoveAllListeners();
            btnOpen.onClick.AddListener(OnOpenButtonPressed);
        }
        if (!item.IsAlive()) return;
        item.sprite = Resources.Load<Sprite>(RoomArt.ItemSprite(id));
        item.SetNativeSize();
        item.gameObject.SetActive(false);
    }

    public void OnOpenButtonPressed()
    {
        spin?.SetActive(false);
        message?.SetActive(false);
        btnOpen?.gameObject.SetActive(false);
        if (box.IsAlive()) box.enabled = false;
        if (!item.IsAlive())
        {
            Finish();
            return;
        }
        Transform t = item.transform;
        t.localScale = Vector3.zero;
        item.gameObject.SetActive(true);
        t.DOScale(RestScale(), PopTime).SetEase(Ease.OutBack).OnComplete(() =>
        {
            t.DOScale(1f, FlyTime);
            t.DOLocalRotate(new Vector3(0f, 0f, 12f), FlyTime / 4f).SetLoops(4, LoopType.Yoyo);
            t.DOMove(position, FlyTime).SetEase(Ease.InQuad).OnComplete(Finish);
        });
    }

    protected override void OnDisable()
    {
        if (item.IsAlive())
        {
            item.gameObject.SetActive(false);
            item.transform.localScale = Vector3.one;
            item.transform.localPosition = PictureRest;
            item.transform.localEulerAngles = Vector3.zero;
        }
        message?.SetActive(true);
        btnOpen?.gameObject.SetActive(true);
        if (box.IsAlive()) box.enabled = true;
        spin?.SetActive(true);
    }

    private void Finish()
    {
        gameObject.SetActive(false);
        action?.Invoke();
    }

    // Big pictures would not fit the screen at three times their size.
    private float RestScale()
    {
        Vector2 size = item.IsAlive() ? item.rectTransform.sizeDelta : Vector2.one;
        float side = Mathf.Max(size.x, size.y);
        return side <= 0f ? BoxScale : Mathf.Min(BoxScale, BoxPictureSide / side);
    }
}
