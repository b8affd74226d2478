namespace Vellimo.Engine;

/// <summary>Told each frame the finger moves during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
