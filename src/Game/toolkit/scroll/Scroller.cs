namespace Vorin.UI;

/// <summary>
/// A scroll view for long lists: only as many cell objects as cover about one and a half viewports are made,
/// and they are rebound to other data items as the list scrolls. The content stays about one pool long.
/// </summary>
public class Scroller : ScrollRect
{
    public IScrollController? dataSource;
    public bool isGrid;
    /// <summary>The cell template: a scene object (hidden once the pool is built) or a template.</summary>
    public RectTransform? prototypeCell;
    /// <summary>The pool covers at least this many viewport lengths.</summary>
    public float minPoolCoverage = 1.5f;
    /// <summary>The pool holds at least this many cells, but never more than there are items.</summary>
    public uint minPoolSize = 10;
    /// <summary>How far beyond each end of the viewport, as a share of its length, cells are kept.</summary>
    public float recyclingThreshold = 0.2f;
    public bool selfInitialize = true;
    public EScrollDirection direction = EScrollDirection.Vertical;
    private int segments;

    [NonSerialized] private Recycle? _recyclingSystem;
    [NonSerialized] private Vector2 _prevAnchoredPos;

    /// <summary>Columns of a vertical grid, rows of a horizontal one; at least 2.</summary>
    public int Segments
    {
        get => segments;
        set => segments = Math.Max(value, 2);
    }

    /// <summary>The recycling system, once made.</summary>
    public Recycle? RecyclingSystem => _recyclingSystem;

    protected override void Start()
    {
        horizontal = false;
        vertical = true;
        if (selfInitialize) Initialize();
    }

    public void Initialize(IScrollController dataSource)
    {
        this.dataSource = dataSource;
        Initialize();
    }

    public void Initialize()
    {
        _recyclingSystem = direction switch
        {
            EScrollDirection.Vertical => new VerticalRecycle(prototypeCell!, viewRect, content!, dataSource!, isGrid, segments,
                minPoolCoverage, minPoolSize, recyclingThreshold),
            EScrollDirection.Horizontal => new HorizontalRecycle(prototypeCell!, viewRect, content!, dataSource!, isGrid, segments,
                minPoolCoverage, minPoolSize, recyclingThreshold),
            _ => null,
        };
        vertical = direction == EScrollDirection.Vertical;
        horizontal = direction == EScrollDirection.Horizontal;
        if (_recyclingSystem is null) return;
        _prevAnchoredPos = content!.anchoredPosition;
        onValueChanged.RemoveListener(OnValueChangedListener);
        StartCoroutine(_recyclingSystem.InitSequence(() => onValueChanged.AddListener(OnValueChangedListener)));
    }

    public void ReloadData() => ReloadData(dataSource!);

    /// <summary>Rebuilds the pool from scratch for <paramref name="dataSource"/>, from its first item.</summary>
    public void ReloadData(IScrollController dataSource)
    {
        if (_recyclingSystem is null) return;
        StopMovement();
        onValueChanged.RemoveListener(OnValueChangedListener);
        _recyclingSystem.dataSource = dataSource;
        StartCoroutine(_recyclingSystem.InitSequence(() => onValueChanged.AddListener(OnValueChangedListener)));
        _prevAnchoredPos = content!.anchoredPosition;
    }

    /// <summary>Runs a recycle pass for the move since the last change and lets a running drag go on from the shifted content.</summary>
    public void OnValueChangedListener(Vector2 normalized)
    {
        Vector2 moved = content!.anchoredPosition - _prevAnchoredPos;
        Vector2 offset = _recyclingSystem!.OnValueChangedListener(moved);
        contentStartPosition += offset;
        _prevAnchoredPos = content.anchoredPosition;
        Canvas.ForceUpdateCanvases();
        if (content.GetComponent<VerticalLayoutGroup>() is { } column)
        {
            column.enabled = false;
            column.enabled = true;
        }
    }
}
