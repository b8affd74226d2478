/// <summary>
/// The hidden way to the debug popup, on the settings popup and only in a debug configuration: draw
/// <see cref="numOfCircleToShow"/> circles in a row without lifting the finger (or the mouse button).
/// A stroke counts as a circle once its path is long (a quarter of width plus height) and its segments
/// nearly cancel out (an eighth); a turn back, a lift or a second finger starts the count again.
/// </summary>
public class DebugHandler : Behaviour
{
    private const float MinStep = 10f;
    private const int MinPoints = 10;

    public int numOfCircleToShow = 1;

    [NonSerialized] private readonly List<Vector2> _gestureDetector = new(64);
    [NonSerialized] private Vector2 _gestureSum;
    [NonSerialized] private float _gestureLength;
    [NonSerialized] private int _gestureCount;
    /// <summary>The debug popup is open; no gesture is watched meanwhile.</summary>
    [NonSerialized] public bool show;

    protected override void OnEnable()
    {
        if (Config.Instance is not { isDebug: true }) enabled = false;
    }

    protected override void Update()
    {
        if (!show && IsGestureDone()) DoShow();
    }

    public void DoShow()
    {
        show = true;
        GamePopup.Instance?.ShowDebugPopup(() => show = false, () => show = false);
    }

    /// <summary>Feeds this frame's input into the stroke; true when the circles asked for are complete.</summary>
    public bool IsGestureDone()
    {
        if (Utils.IsMobile) ReadTouch();
        else ReadMouse();
        if (_gestureDetector.Count < MinPoints) return false;

        _gestureSum = Vector2.zero;
        _gestureLength = 0f;
        Vector2 previous = Vector2.zero;
        // The segment to the newest point is not counted: it may still grow.
        for (int i = 0; i < _gestureDetector.Count - 2; i++)
        {
            Vector2 segment = _gestureDetector[i + 1] - _gestureDetector[i];
            _gestureLength += segment.magnitude;
            _gestureSum += segment;
            if (Vector2.Dot(segment, previous) < 0f)
            {
                Restart();
                return false;
            }
            previous = segment;
        }
        int around = (Screen.width + Screen.height) / 4, apart = (Screen.width + Screen.height) / 8;
        if (_gestureLength <= around || _gestureSum.magnitude >= apart) return false;
        _gestureDetector.Clear();
        _gestureCount++;
        return _gestureCount >= numOfCircleToShow;
    }

    private void ReadTouch()
    {
        if (Input.touchCount != 1)
        {
            Restart();
            return;
        }
        Touch touch = Input.GetTouch(0);
        if (touch.phase is TouchPhase.Canceled or TouchPhase.Ended) _gestureDetector.Clear();
        else if (touch.phase == TouchPhase.Moved) Add(touch.position);
    }

    private void ReadMouse()
    {
        if (Input.GetMouseButtonUp(0)) Restart();
        else if (Input.GetMouseButton(0)) Add(new Vector2(Input.mousePosition.x, Input.mousePosition.y));
    }

    private void Add(Vector2 p)
    {
        int n = _gestureDetector.Count;
        if (n == 0 || Vector2.Distance(p, _gestureDetector[n - 1]) > MinStep) _gestureDetector.Add(p);
    }

    private void Restart()
    {
        _gestureDetector.Clear();
        _gestureCount = 0;
    }
}
