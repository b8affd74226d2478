namespace Vellimo.Engine;

/// <summary>Told once the pressed finger has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
