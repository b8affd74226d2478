/// <summary>Scrolls the texture of the raw image beside it, for moving backgrounds; the shown part keeps its size.</summary>
public class ImageClamp : Behaviour
{
    public enum EDirection
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    public EDirection eDirection = EDirection.Right;
    /// <summary>Texture fractions a second.</summary>
    public float speed;

    [NonSerialized] private RawImage? _image;

    protected override void Awake() => _image = GetComponent<RawImage>();

    protected override void Update()
    {
        if (!_image.IsAlive()) return;
        Rect r = _image.uvRect;
        float step = speed * Time.deltaTime;
        switch (eDirection)
        {
            case EDirection.Left: r.x += step; break;
            case EDirection.Right: r.x -= step; break;
            case EDirection.Up: r.y -= step; break;
            default: r.y += step; break;
        }
        _image.uvRect = r;
    }
}
