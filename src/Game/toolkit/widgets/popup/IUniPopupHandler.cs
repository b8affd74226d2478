namespace Corvane.UniUI;

/// <summary>What the popup stack holds of a popup. A popup counts as open while its scene object is active.</summary>
public interface IUniPopupHandler
{
    GameObject ThisSceneObject { get; }
    Canvas? Canvas { get; }
    void Show();
    void Close();
    void UpdateSortingOrder(int sortingOrder);
}
