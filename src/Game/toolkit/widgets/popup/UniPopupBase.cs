namespace Corvane.UniUI;

/// <summary>
/// The base of every popup screen: showing switches its object on, closing switches it off (nothing is made
/// or destroyed, so a closed popup waits in the scene to be opened again), and the stack places it in front
/// through its own canvas's sorting order.
/// </summary>
public class UniPopupBase : Behaviour, IUniPopupHandler
{
    /// <summary>The popup's own canvas, set on its template.</summary>
    public Canvas? canvas;

    public GameObject ThisSceneObject => gameObject;

    public Canvas? Canvas => canvas;

    public virtual void Show() => gameObject.SetActive(true);

    public virtual void Close() => gameObject.SetActive(false);

    public virtual void UpdateSortingOrder(int sortingOrder)
    {
        if (canvas.IsAlive()) canvas.sortingOrder = sortingOrder;
    }
}
