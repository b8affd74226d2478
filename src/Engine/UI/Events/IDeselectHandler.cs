namespace Vellimo.Engine;

/// <summary>Told when the object stops being the selected object.</summary>
public interface IDeselectHandler
{
    void OnDeselect(BaseEventData eventData);
}
