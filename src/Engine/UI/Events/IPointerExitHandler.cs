namespace Vellimo.Engine;

/// <summary>Told when a pressed finger leaves the object, and when it lifts.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
