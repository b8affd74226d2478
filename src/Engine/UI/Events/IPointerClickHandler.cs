namespace Vellimo.Engine;

/// <summary>Told when a press ends over the object it started on without leaving it or turning into a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
