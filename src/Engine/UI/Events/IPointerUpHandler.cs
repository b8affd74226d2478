namespace Vellimo.Engine;

/// <summary>Told, on the object that took the press, when the finger lifts or a drag takes the press over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
