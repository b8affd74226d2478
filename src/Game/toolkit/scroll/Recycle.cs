using System.Collections;

namespace Vorin.UI;

/// <summary>
/// The cell pool of a recycling list: a ring of cells covering a band around the viewport. As the content
/// moves, cells that leave the band at one end are moved to the other end and bound to the next data items,
/// and the content is pulled back by the distance the moved cells advanced, so it stays about one pool long.
/// Cell sizes and positions are in the content's units; the band and the edges it is compared with are in world space.
/// </summary>
public abstract class Recycle
{
    protected Recycle(RectTransform prototypeCell, RectTransform viewport, RectTransform content, IScrollController dataSource,
        bool isGrid, float minPoolCoverage, uint minPoolSize, float recyclingThreshold)
    {
        this.prototypeCell = prototypeCell;
        this.viewport = viewport;
        this.content = content;
        this.dataSource = dataSource;
        this.isGrid = isGrid;
        this.minPoolCoverage = minPoolCoverage;
        this.minPoolSize = minPoolSize;
        this.recyclingThreshold = recyclingThreshold;
    }

    public IScrollController dataSource;
    protected readonly RectTransform viewport;
    protected readonly RectTransform content;
    protected readonly RectTransform prototypeCell;
    protected readonly bool isGrid;
    protected readonly float minPoolCoverage;
    protected readonly uint minPoolSize;
    protected readonly float recyclingThreshold;

    /// <summary>The cells, in creation order; their views in the same order.</summary>
    protected List<RectTransform>? _cellPool;
    protected List<ICellView>? _cachedCells;

    /// <summary>Scratch for world corners: bottom left, top left, top right, bottom right.</summary>
    protected readonly Vector3[] _corners = new Vector3[4];

    /// <summary>Puts the content at its start, then, a frame later once its size is settled, builds the pool.</summary>
    public abstract IEnumerator InitSequence(Action? onInitialized);

    /// <summary>Runs a recycle pass for a content move of <paramref name="direction"/>; returns how far the content was pulled back.</summary>
    public abstract Vector2 OnValueChangedListener(Vector2 direction);

    /// <summary>The cells of the pool, in creation order (empty before it is built).</summary>
    public IReadOnlyList<RectTransform> Cells => _cellPool ?? (IReadOnlyList<RectTransform>)Array.Empty<RectTransform>();

    /// <summary>Destroys an earlier pool and shows the prototype, anchored as the cells will be.</summary>
    protected void ResetPool(Vector2 cellAnchor)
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

    /// <summary>A new cell of the given size under the content, in the pool and bound to data item <paramref name="index"/>.</summary>
    protected RectTransform AddCell(float width, float height, Vector2 at, int index)
    {
        var cell = (RectTransform)Object.Instantiate(prototypeCell.gameObject, content).transform;
        cell.gameObject.name = "Cell";
        cell.sizeDelta = new Vector2(width, height);
        cell.anchoredPosition = at;
        _cellPool!.Add(cell);
        ICellView view = cell.GetComponent<ICellView>()
            ?? throw new InvalidOperationException("the prototype cell of a recycling list needs a cell view component");
        _cachedCells!.Add(view);
        dataSource.SetCellView(view, index);
        return cell;
    }

    /// <summary>A prototype that lives in a scene (not a template) is hidden once the pool is made from it.</summary>
    protected void HidePrototype()
    {
        if (prototypeCell.gameObject.scene != SceneManager.templateScene) prototypeCell.gameObject.SetActive(false);
    }

    /// <summary>Moves every cell by <paramref name="cells"/> and the content by <paramref name="contentMove"/>, which cancel out on screen.</summary>
    protected void Shift(Vector2 cells, Vector2 contentMove)
    {
        foreach (RectTransform cell in _cellPool!) cell.anchoredPosition += cells;
        content.anchoredPosition += contentMove;
    }

    protected float Top(RectTransform r) => Corner(r, 1).y;
    protected float Bottom(RectTransform r) => Corner(r, 0).y;
    protected float Left(RectTransform r) => Corner(r, 0).x;
    protected float Right(RectTransform r) => Corner(r, 2).x;

    private Vector3 Corner(RectTransform r, int i)
    {
        r.GetWorldCorners(_corners);
        return _corners[i];
    }
}
