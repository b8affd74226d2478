using System.Collections;

namespace Vorin.UI;

/// <summary>
/// The cell pool of a recycling list: a ring of cells covering a band around the viewport. As the content
/// moves, cells that leave the band at one end are moved to the other end and bound to the next data items,
/// and the content is pulled back by the distance the moved cells advanced, so it stays about one pool long.
/// A grid lays several cells side by side across the list, one to a lane, before the next line.
/// The ring is worked in list terms: "along" grows with the item index, "across" runs over the lanes; each
/// direction maps them to x and y. Cell sizes and positions are in the content's units; the band and the
/// edges it is compared with are in world space.
/// </summary>
public abstract class Recycle
{
    protected Recycle(RectTransform prototypeCell, RectTransform viewport, RectTransform content, IScrollController dataSource,
        bool isGrid, int lanes, float minPoolCoverage, uint minPoolSize, float recyclingThreshold)
    {
        this.prototypeCell = prototypeCell;
        this.viewport = viewport;
        this.content = content;
        this.dataSource = dataSource;
        this.isGrid = isGrid;
        this.minPoolCoverage = minPoolCoverage;
        this.minPoolSize = minPoolSize;
        this.recyclingThreshold = recyclingThreshold;
        _lanes = isGrid ? lanes : 1;
    }

    public IScrollController dataSource;
    private readonly RectTransform viewport;
    private readonly RectTransform content;
    private readonly RectTransform prototypeCell;
    protected readonly bool isGrid;
    private readonly float minPoolCoverage;
    private readonly uint minPoolSize;
    private readonly float recyclingThreshold;

    /// <summary>The cells, in creation order; their views in the same order.</summary>
    private List<RectTransform>? _cellPool;
    private List<ICellView>? _cachedCells;

    /// <summary>Scratch for world corners: bottom left, top left, top right, bottom right.</summary>
    private readonly Vector3[] _corners = new Vector3[4];

    private readonly int _lanes;
    private float _cellLength, _cellBreadth;
    private float _bandStart, _bandEnd;
    private bool _recycling;
    private int _currentItemCount;
    private int _firstCellIndex, _lastCellIndex;
    private int _firstCellLane, _lastCellLane;

    /// <summary>The cells of the pool, in creation order (empty before it is built).</summary>
    public IReadOnlyList<RectTransform> Cells => _cellPool ?? (IReadOnlyList<RectTransform>)Array.Empty<RectTransform>();

    /// <summary>The grid lane of the last cell in list order.</summary>
    protected int LastCellLane => _lastCellLane;

    /// <summary>Where the content sits in the viewport, the list's start on that point.</summary>
    protected abstract Vector2 ContentAnchor { get; }
    protected abstract Vector2 CellAnchor { get; }

    /// <summary>How far a position or a move goes along the list (world points too).</summary>
    protected abstract float Along(Vector2 v);
    protected abstract float Across(Vector2 v);

    /// <summary>The position or move that goes <paramref name="along"/> the list and <paramref name="across"/> it.</summary>
    protected abstract Vector2 Vector(float along, float across);

    /// <summary>A size along the list.</summary>
    protected abstract float Length(Vector2 size);
    protected abstract float Breadth(Vector2 size);
    protected abstract Vector2 Size(float length, float breadth);

    /// <summary>Puts the content at its start, then, a frame later once its size is settled, builds the pool.</summary>
    public IEnumerator InitSequence(Action? onInitialized)
    {
        RectAnchor.At(content, ContentAnchor);
        content.anchoredPosition = Vector2.zero;
        yield return null;

        SetRecyclingBand();
        CreateCellPool();
        int pool = _cellPool!.Count;
        _currentItemCount = pool;
        _firstCellIndex = 0;
        _lastCellIndex = pool - 1;
        content.sizeDelta = Size(_cellLength * MathF.Ceiling(pool / (float)_lanes), Breadth(content.sizeDelta));
        RectAnchor.At(content, ContentAnchor);
        onInitialized?.Invoke();
    }

    /// <summary>The viewport grown by the threshold share of its length at either end.</summary>
    private void SetRecyclingBand()
    {
        (float start, float end) = WorldSpan(viewport);
        float grow = recyclingThreshold * (end - start);
        _bandStart = start - grow;
        _bandEnd = end + grow;
    }

    /// <summary>Where a rectangle starts and ends along the list, in world space.</summary>
    private (float Start, float End) WorldSpan(RectTransform r)
    {
        r.GetWorldCorners(_corners);
        float a = Along(_corners[0]), b = Along(_corners[2]);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>Enough cells to cover <c>minPoolCoverage</c> viewport lengths and at least <c>minPoolSize</c>, never more than the items.</summary>
    private void CreateCellPool()
    {
        ResetPool(CellAnchor);
        _firstCellLane = _lastCellLane = 0;
        _cellBreadth = Breadth(content.rect.size) / _lanes;
        _cellLength = Length(prototypeCell.rect.size) / Breadth(prototypeCell.rect.size) * _cellBreadth;

        float needed = minPoolCoverage * Length(viewport.rect.size);
        long count = dataSource.Count;
        long minCells = Math.Min(minPoolSize, count);
        int index = 0;
        float covered = 0f, along = 0f;
        while (index < count && (index < minCells || covered < needed))
        {
            if (isGrid)
            {
                RectTransform cell = AddCell(Vector(along, _cellBreadth * _lastCellLane), index);
                if (++_lastCellLane >= _lanes)
                {
                    _lastCellLane = 0;
                    covered += Length(cell.rect.size);
                    along += _cellLength;
                }
            }
            else
            {
                RectTransform cell = AddCell(Vector(along, 0f), index);
                along = Along(cell.anchoredPosition) + Length(cell.rect.size);
                covered += Length(cell.rect.size);
            }
            index++;
        }
        if (isGrid) _lastCellLane = (_lanes + _lastCellLane - 1) % _lanes;
        HidePrototype();
    }

    /// <summary>Destroys an earlier pool and shows the prototype, anchored as the cells will be.</summary>
    private void ResetPool(Vector2 cellAnchor)
    {
        if (_cellPool is not null)
        {
            foreach (RectTransform cell in _cellPool)
                if (cell.IsAlive()) Object.Destroy(cell.gameObject);
            _cellPool.Clear();
            _cachedCells!.Clear();
        }
        else
        {
            _cellPool = new List<RectTransform>();
            _cachedCells = new List<ICellView>();
        }
        prototypeCell.gameObject.SetActive(true);
        RectAnchor.At(prototypeCell, cellAnchor);
    }

    /// <summary>A new cell of the pool's cell size under the content, in the pool and bound to data item <paramref name="index"/>.</summary>
    private RectTransform AddCell(Vector2 at, int index)
    {
        var cell = (RectTransform)Object.Instantiate(prototypeCell.gameObject, content).transform;
        cell.gameObject.name = "Cell";
        cell.sizeDelta = Size(_cellLength, _cellBreadth);
        cell.anchoredPosition = at;
        _cellPool!.Add(cell);
        ICellView view = cell.GetComponent<ICellView>()
            ?? throw new InvalidOperationException("the prototype cell of a recycling list needs a cell view component");
        _cachedCells!.Add(view);
        dataSource.SetCellView(view, index);
        return cell;
    }

    /// <summary>A prototype that lives in a scene (not a template) is hidden once the pool is made from it.</summary>
    private void HidePrototype()
    {
        if (prototypeCell.gameObject.scene != SceneManager.templateScene) prototypeCell.gameObject.SetActive(false);
    }

    /// <summary>Runs a recycle pass for a content move of <paramref name="direction"/>; returns how far the content was pulled back.</summary>
    public Vector2 OnValueChangedListener(Vector2 direction)
    {
        if (_recycling || _cellPool is not { Count: > 0 }) return Vector2.zero;
        SetRecyclingBand();
        float moved = Along(direction);
        if (moved < 0f && WorldSpan(_cellPool[_lastCellIndex]).Start < _bandEnd) return RecycleStartToEnd();
        if (moved > 0f && WorldSpan(_cellPool[_firstCellIndex]).End > _bandStart) return RecycleEndToStart();
        return Vector2.zero;
    }

    /// <summary>Moves the cells wholly before the band after the last one, binding them to the next items.</summary>
    private Vector2 RecycleStartToEnd()
    {
        _recycling = true;
        List<RectTransform> pool = _cellPool!;
        int n = 0, added = 0;
        float along = Along(pool[_lastCellIndex].anchoredPosition);
        while (WorldSpan(pool[_firstCellIndex]).End < _bandStart && _currentItemCount < dataSource.Count)
        {
            RectTransform first = pool[_firstCellIndex];
            if (isGrid)
            {
                if (++_lastCellLane >= _lanes)
                {
                    _lastCellLane = 0;
                    n++;
                    along = Along(pool[_lastCellIndex].anchoredPosition) + _cellLength;
                    added++;
                }
                first.anchoredPosition = Vector(along, _cellBreadth * _lastCellLane);
                if (++_firstCellLane >= _lanes)
                {
                    _firstCellLane = 0;
                    added--;
                }
            }
            else
            {
                RectTransform last = pool[_lastCellIndex];
                first.anchoredPosition = Vector(Along(last.anchoredPosition) + Length(last.rect.size), Across(first.anchoredPosition));
                n++;
            }
            dataSource.SetCellView(_cachedCells![_firstCellIndex], _currentItemCount);
            _lastCellIndex = _firstCellIndex;
            _firstCellIndex = (_firstCellIndex + 1) % pool.Count;
            _currentItemCount++;
        }
        return PullBack(n, added, 1f);
    }

    /// <summary>Moves the cells wholly after the band before the first one, binding them to the items before it.</summary>
    private Vector2 RecycleEndToStart()
    {
        _recycling = true;
        List<RectTransform> pool = _cellPool!;
        int n = 0, added = 0;
        float along = Along(pool[_firstCellIndex].anchoredPosition);
        while (WorldSpan(pool[_lastCellIndex]).Start > _bandEnd && _currentItemCount > pool.Count)
        {
            RectTransform last = pool[_lastCellIndex];
            if (isGrid)
            {
                if (--_firstCellLane < 0)
                {
                    _firstCellLane = _lanes - 1;
                    n++;
                    along = Along(pool[_firstCellIndex].anchoredPosition) - _cellLength;
                    added++;
                }
                last.anchoredPosition = Vector(along, _cellBreadth * _firstCellLane);
                if (--_lastCellLane < 0)
                {
                    _lastCellLane = _lanes - 1;
                    added--;
                }
            }
            else
            {
                RectTransform first = pool[_firstCellIndex];
                last.anchoredPosition = Vector(Along(first.anchoredPosition) - Length(first.rect.size), Across(last.anchoredPosition));
                n++;
            }
            _currentItemCount--;
            dataSource.SetCellView(_cachedCells![_lastCellIndex], _currentItemCount - pool.Count);
            _firstCellIndex = _lastCellIndex;
            _lastCellIndex = (_lastCellIndex + pool.Count - 1) % pool.Count;
        }
        return PullBack(n, added, -1f);
    }

    /// <summary>
    /// Grows the content by the grid lines a pass added, then moves every cell back by the <paramref name="n"/> lines
    /// the pass advanced them (<paramref name="way"/> 1 towards the list's end, -1 towards its start) and the content
    /// on by as much, which cancel out on screen; returns the content's move.
    /// </summary>
    private Vector2 PullBack(int n, int added, float way)
    {
        if (isGrid)
        {
            content.sizeDelta += Size(added * _cellLength, 0f);
            if (added > 0) n -= added;
        }
        float s = way * n * Length(_cellPool![_firstCellIndex].rect.size);
        foreach (RectTransform cell in _cellPool) cell.anchoredPosition += Vector(-s, 0f);
        content.anchoredPosition += Vector(s, 0f);
        _recycling = false;
        return Vector(s, 0f);
    }
}
