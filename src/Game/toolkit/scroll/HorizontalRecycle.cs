using System.Collections;

namespace Vorin.UI;

/// <summary>The cell pool of a list that scrolls left and right: one row, or a grid of several; the vertical pool turned on its side.</summary>
public sealed class HorizontalRecycle : Recycle
{
    private readonly int _rows;
    private float _cellWidth, _cellHeight;
    private Bounds _recyclableViewBounds;
    private bool _recycling;
    private int _currentItemCount;
    private int _leftMostCellIndex, _rightMostCellIndex;
    private int _leftMostCellRow, _rightMostCellRow;
    private readonly Vector2 _zeroVector = Vector2.zero;

    public HorizontalRecycle(RectTransform prototypeCell, RectTransform viewport, RectTransform content, IScrollController dataSource,
        bool isGrid, int rows, float minPoolCoverage, uint minPoolSize, float recyclingThreshold)
        : base(prototypeCell, viewport, content, dataSource, isGrid, minPoolCoverage, minPoolSize, recyclingThreshold)
        => _rows = isGrid ? rows : 1;

    private Vector2 LeftAnchor => isGrid ? RectAnchor.TopLeft : RectAnchor.MiddleLeft;

    public override IEnumerator InitSequence(Action? onInitialized)
    {
        RectAnchor.At(content, LeftAnchor);
        content.anchoredPosition = Vector2.zero;
        yield return null;

        SetRecyclingBounds();
        CreateCellPool();
        int pool = _cellPool!.Count;
        _currentItemCount = pool;
        _leftMostCellIndex = 0;
        _rightMostCellIndex = pool - 1;
        content.sizeDelta = new Vector2(_cellWidth * MathF.Ceiling(pool / (float)_rows), content.sizeDelta.y);
        RectAnchor.At(content, LeftAnchor);
        onInitialized?.Invoke();
    }

    /// <summary>The viewport grown by the threshold share of its width on the left and right.</summary>
    private void SetRecyclingBounds()
    {
        viewport.GetWorldCorners(_corners);
        float w = recyclingThreshold * (_corners[2].x - _corners[0].x);
        _recyclableViewBounds.SetMinMax(new Vector3(_corners[0].x - w, _corners[0].y), new Vector3(_corners[2].x + w, _corners[2].y));
    }

    private void CreateCellPool()
    {
        ResetPool(LeftAnchor);
        _leftMostCellRow = _rightMostCellRow = 0;
        _cellHeight = content.rect.height / _rows;
        _cellWidth = prototypeCell.rect.width / prototypeCell.rect.height * _cellHeight;

        float needed = minPoolCoverage * viewport.rect.width;
        long count = dataSource.Count;
        long minCells = Math.Min(minPoolSize, count);
        int index = 0;
        float covered = 0f, x = 0f;
        while (index < count && (index < minCells || covered < needed))
        {
            if (isGrid)
            {
                RectTransform cell = AddCell(_cellWidth, _cellHeight, new Vector2(x, -_cellHeight * _rightMostCellRow), index);
                if (++_rightMostCellRow >= _rows)
                {
                    _rightMostCellRow = 0;
                    covered += cell.rect.width;
                    x += _cellWidth;
                }
            }
            else
            {
                RectTransform cell = AddCell(_cellWidth, _cellHeight, new Vector2(x, 0f), index);
                x = cell.anchoredPosition.x + cell.rect.width;
                covered += cell.rect.width;
            }
            index++;
        }
        if (isGrid) _rightMostCellRow = (_rows + _rightMostCellRow - 1) % _rows;
        HidePrototype();
    }

    public override Vector2 OnValueChangedListener(Vector2 direction)
    {
        if (_recycling || _cellPool is not { Count: > 0 }) return _zeroVector;
        SetRecyclingBounds();
        if (direction.x < 0f && Left(_cellPool[_rightMostCellIndex]) < _recyclableViewBounds.max.x) return RecycleLeftToRight();
        if (direction.x > 0f && Right(_cellPool[_leftMostCellIndex]) > _recyclableViewBounds.min.x) return RecycleRightToleft();
        return _zeroVector;
    }

    /// <summary>Moves the cells wholly left of the band after the last one, binding them to the next items.</summary>
    private Vector2 RecycleLeftToRight()
    {
        _recycling = true;
        List<RectTransform> pool = _cellPool!;
        int n = 0, added = 0;
        float x = pool[_rightMostCellIndex].anchoredPosition.x;
        while (Right(pool[_leftMostCellIndex]) < _recyclableViewBounds.min.x && _currentItemCount < dataSource.Count)
        {
            RectTransform left = pool[_leftMostCellIndex];
            if (isGrid)
            {
                if (++_rightMostCellRow >= _rows)
                {
                    _rightMostCellRow = 0;
                    n++;
                    x = pool[_rightMostCellIndex].anchoredPosition.x + _cellWidth;
                    added++;
                }
                left.anchoredPosition = new Vector2(x, -_cellHeight * _rightMostCellRow);
                if (++_leftMostCellRow >= _rows)
                {
                    _leftMostCellRow = 0;
                    added--;
                }
            }
            else
            {
                RectTransform right = pool[_rightMostCellIndex];
                left.anchoredPosition = new Vector2(right.anchoredPosition.x + right.rect.width, left.anchoredPosition.y);
                n++;
            }
            dataSource.SetCellView(_cachedCells![_leftMostCellIndex], _currentItemCount);
            _rightMostCellIndex = _leftMostCellIndex;
            _leftMostCellIndex = (_leftMostCellIndex + 1) % pool.Count;
            _currentItemCount++;
        }
        if (isGrid)
        {
            content.sizeDelta += new Vector2(added * _cellWidth, 0f);
            if (added > 0) n -= added;
        }
        float s = n * pool[_leftMostCellIndex].rect.width;
        Shift(new Vector2(-s, 0f), new Vector2(s, 0f));
        _recycling = false;
        return new Vector2(s, 0f);
    }

    /// <summary>Moves the cells wholly right of the band before the first one, binding them to the items before it.</summary>
    private Vector2 RecycleRightToleft()
    {
        _recycling = true;
        List<RectTransform> pool = _cellPool!;
        int n = 0, added = 0;
        float x = pool[_leftMostCellIndex].anchoredPosition.x;
        while (Left(pool[_rightMostCellIndex]) > _recyclableViewBounds.max.x && _currentItemCount > pool.Count)
        {
            RectTransform right = pool[_rightMostCellIndex];
            if (isGrid)
            {
                if (--_leftMostCellRow < 0)
                {
                    _leftMostCellRow = _rows - 1;
                    n++;
                    x = pool[_leftMostCellIndex].anchoredPosition.x - _cellWidth;
                    added++;
                }
                right.anchoredPosition = new Vector2(x, -_cellHeight * _leftMostCellRow);
                if (--_rightMostCellRow < 0)
                {
                    _rightMostCellRow = _rows - 1;
                    added--;
                }
            }
            else
            {
                RectTransform left = pool[_leftMostCellIndex];
                right.anchoredPosition = new Vector2(left.anchoredPosition.x - left.rect.width, right.anchoredPosition.y);
                n++;
            }
            _currentItemCount--;
            dataSource.SetCellView(_cachedCells![_rightMostCellIndex], _currentItemCount - pool.Count);
            _leftMostCellIndex = _rightMostCellIndex;
            _rightMostCellIndex = (_rightMostCellIndex + pool.Count - 1) % pool.Count;
        }
        if (isGrid)
        {
            content.sizeDelta += new Vector2(added * _cellWidth, 0f);
            if (added > 0) n -= added;
        }
        float s = n * pool[_leftMostCellIndex].rect.width;
        Shift(new Vector2(s, 0f), new Vector2(-s, 0f));
        _recycling = false;
        return new Vector2(-s, 0f);
    }
}
