namespace Vellimo.Engine;

/// <summary>Told when the object becomes the event system's selected object.</summary>
public interface ISelectHandler
{
    void OnSelect(BaseEventData eventData);
}
