using System.Collections;

namespace Vorin.UI;

/// <summary>The cell pool of a list that scrolls up and down: one column, or a grid of several.</summary>
public sealed class VerticalRecycle : Recycle
{
    private readonly int _coloumns;
    private float _cellWidth, _cellHeight;
    private Bounds _recyclableViewBounds;
    private bool _recycling;
    private int _currentItemCount;
    private int _topMostCellIndex, _bottomMostCellIndex;
    private int _topMostCellColoumn, _bottomMostCellColoumn;
    private readonly Vector2 _zeroVector = Vector2.zero;

    public VerticalRecycle(RectTransform prototypeCell, RectTransform viewport, RectTransform content, IScrollController dataSource,
        bool isGrid, int coloumns, float minPoolCoverage, uint minPoolSize, float recyclingThreshold)
        : base(prototypeCell, viewport, content, dataSource, isGrid, minPoolCoverage, minPoolSize, recyclingThreshold)
        => _coloumns = isGrid ? coloumns : 1;

    /// <summary>The grid column of the last cell in list order.</summary>
    public int BottomMostCellColoumn => _bottomMostCellColoumn;

    public override IEnumerator InitSequence(Action? onInitialized)
    {
        RectAnchor.At(content, RectAnchor.TopCentre);
        content.anchoredPosition = Vector2.zero;
        yield return null;

        SetRecyclingBounds();
        CreateCellPool();
        int pool = _cellPool!.Count;
        _currentItemCount = pool;
        _topMostCellIndex = 0;
        _bottomMostCellIndex = pool - 1;
        content.sizeDelta = new Vector2(content.sizeDelta.x, _cellHeight * MathF.Ceiling(pool / (float)_coloumns));
        RectAnchor.At(content, RectAnchor.TopCentre);
        onInitialized?.Invoke();
    }

    /// <summary>The viewport grown by the threshold share of its height above and below.</summary>
    private void SetRecyclingBounds()
    {
        viewport.GetWorldCorners(_corners);
        float h = recyclingThreshold * (_corners[2].y - _corners[0].y);
        _recyclableViewBounds.SetMinMax(new Vector3(_corners[0].x, _corners[0].y - h), new Vector3(_corners[2].x, _corners[2].y + h));
    }

    /// <summary>Enough cells to cover <c>minPoolCoverage</c> viewport heights and at least <c>minPoolSize</c>, never more than the items.</summary>
    private void CreateCellPool()
    {
        ResetPool(isGrid ? RectAnchor.TopLeft : RectAnchor.TopCentre);
        _topMostCellColoumn = _bottomMostCellColoumn = 0;
        _cellWidth = content.rect.width / _coloumns;
        _cellHeight = prototypeCell.rect.height / prototypeCell.rect.width * _cellWidth;

        float needed = minPoolCoverage * viewport.rect.height;
        long count = dataSource.Count;
        long minCells = Math.Min(minPoolSize, count);
        int index = 0;
        float covered = 0f, y = 0f;
        while (index < count && (index < minCells || covered < needed))
        {
            if (isGrid)
            {
                RectTransform cell = AddCell(_cellWidth, _cellHeight, new Vector2(_cellWidth * _bottomMostCellColoumn, y), index);
                if (++_bottomMostCellColoumn >= _coloumns)
                {
                    _bottomMostCellColoumn = 0;
                    covered += cell.rect.height;
                    y -= _cellHeight;
                }
            }
            else
            {
                RectTransform cell = AddCell(_cellWidth, _cellHeight, new Vector2(0f, y), index);
                y = cell.anchoredPosition.y - cell.rect.height;
                covered += cell.rect.height;
            }
            index++;
        }
        if (isGrid) _bottomMostCellColoumn = (_coloumns + _bottomMostCellColoumn - 1) % _coloumns;
        HidePrototype();
    }

    public override Vector2 OnValueChangedListener(Vector2 direction)
    {
        if (_recycling || _cellPool is not { Count: > 0 }) return _zeroVector;
        SetRecyclingBounds();
        if (direction.y > 0f && Top(_cellPool[_bottomMostCellIndex]) > _recyclableViewBounds.min.y) return RecycleTopToBottom();
        if (direction.y < 0f && Bottom(_cellPool[_topMostCellIndex]) < _recyclableViewBounds.max.y) return RecycleBottomToTop();
        return _zeroVector;
    }

    /// <summary>Moves the cells wholly above the band under the last one, binding them to the next items.</summary>
    private Vector2 RecycleTopToBottom()
    {
        _recycling = true;
        List<RectTransform> pool = _cellPool!;
        int n = 0, added = 0;
        float y = pool[_bottomMostCellIndex].anchoredPosition.y;
        while (Bottom(pool[_topMostCellIndex]) > _recyclableViewBounds.max.y && _currentItemCount < dataSource.Count)
        {
            RectTransform top = pool[_topMostCellIndex];
            if (isGrid)
            {
                if (++_bottomMostCellColoumn >= _coloumns)
                {
                    n++;
                    _bottomMostCellColoumn = 0;
                    y = pool[_bottomMostCellIndex].anchoredPosition.y - _cellHeight;
                    added++;
                }
                top.anchoredPosition = new Vector2(_cellWidth * _bottomMostCellColoumn, y);
                if (++_topMostCellColoumn >= _coloumns)
                {
                    _topMostCellColoumn = 0;
                    added--;
                }
            }
            else
            {
                RectTransform bottom = pool[_bottomMostCellIndex];
                top.anchoredPosition = new Vector2(top.anchoredPosition.x, bottom.anchoredPosition.y - bottom.rect.height);
                n++;
            }
            dataSource.SetCellView(_cachedCells![_topMostCellIndex], _currentItemCount);
            _bottomMostCellIndex = _topMostCellIndex;
            _topMostCellIndex = (_topMostCellIndex + 1) % pool.Count;
            _currentItemCount++;
        }
        if (isGrid)
        {
            content.sizeDelta += new Vector2(0f, added * _cellHeight);
            if (added > 0) n -= added;
        }
        float s = n * pool[_topMostCellIndex].rect.height;
        Shift(new Vector2(0f, s), new Vector2(0f, -s));
        _recycling = false;
        return new Vector2(0f, -s);
    }

    /// <summary>Moves the cells wholly below the band over the first one, binding them to the items before it.</summary>
    private Vector2 RecycleBottomToTop()
    {
        _recycling = true;
        List<RectTransform> pool = _cellPool!;
        int n = 0, added = 0;
        float y = pool[_topMostCellIndex].anchoredPosition.y;
        while (Top(pool[_bottomMostCellIndex]) < _recyclableViewBounds.min.y && _currentItemCount > pool.Count)
        {
            RectTransform bottom = pool[_bottomMostCellIndex];
            if (isGrid)
            {
                if (--_topMostCellColoumn < 0)
                {
                    n++;
                    _topMostCellColoumn = _coloumns - 1;
                    y = pool[_topMostCellIndex].anchoredPosition.y + _cellHeight;
                    added++;
                }
                bottom.anchoredPosition = new Vector2(_cellWidth * _topMostCellColoumn, y);
                if (--_bottomMostCellColoumn < 0)
                {
                    _bottomMostCellColoumn = _coloumns - 1;
                    added--;
                }
            }
            else
            {
                RectTransform top = pool[_topMostCellIndex];
                bottom.anchoredPosition = new Vector2(bottom.anchoredPosition.x, top.anchoredPosition.y + top.rect.height);
                n++;
            }
            _currentItemCount--;
            dataSource.SetCellView(_cachedCells![_bottomMostCellIndex], _currentItemCount - pool.Count);
            _topMostCellIndex = _bottomMostCellIndex;
            _bottomMostCellIndex = (_bottomMostCellIndex + pool.Count - 1) % pool.Count;
        }
        if (isGrid)
        {
            content.sizeDelta += new Vector2(0f, added * _cellHeight);
            if (added > 0) n -= added;
        }
        float s = n * pool[_topMostCellIndex].rect.height;
        Shift(new Vector2(0f, -s), new Vector2(0f, s));
        _recycling = false;
        return new Vector2(0f, s);
    }
}
