namespace Vellimo.Engine;

/// <summary>Told when the finger goes down on the object or a child without a handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
