namespace Vellimo.Engine;

/// <summary>Told when a pressed finger comes over the object; a hovering mouse never enters.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
