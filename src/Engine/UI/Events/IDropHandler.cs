namespace Vellimo.Engine;

/// <summary>Told, on the object under the finger, when a drag ends over it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}
