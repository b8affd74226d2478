namespace Vellimo.Engine;

/// <summary>Told at the press when the object could be dragged, before the finger has moved.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
