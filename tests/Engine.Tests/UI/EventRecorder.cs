/*
 * Records the pointer and drag events an object receives as lines of text, so that a test can
 * compare their exact order. Each handler passes a short event word to Write, which puts the
 * object's name in front.
 */
namespace Vellimo.Engine.Tests.UI;

/// <summary>Writes the pointer events it gets into a shared log as "object:event".</summary>
internal class PointerRecorder : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Tests replace this list with their own, so that several recorders write into one sequence.
    /// </summary>
    public List<string> log = new();

    protected void Write(string e) => log.Add($"{name}:{e}");

    public void OnPointerDown(PointerEventData eventData) => Write("down");
    public void OnPointerUp(PointerEventData eventData) => Write("up");
    public void OnPointerClick(PointerEventData eventData) => Write("click");
    public void OnPointerEnter(PointerEventData eventData) => Write("enter");
    public void OnPointerExit(PointerEventData eventData) => Write("exit");
}

/// <summary>A recorder that can also be dragged and dropped on.</summary>
internal sealed class DragRecorder : PointerRecorder,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public void OnInitializePotentialDrag(PointerEventData eventData) => Write("potential");
    public void OnBeginDrag(PointerEventData eventData) => Write("begin");
    public void OnDrag(PointerEventData eventData) => Write("drag");
    public void OnEndDrag(PointerEventData eventData) => Write("end");
    /// <summary>
    /// The dragged object is named as well, so a drop of Item on Slot reads "Slot:drop Item".
    /// </summary>
    public void OnDrop(PointerEventData eventData) => Write($"drop {eventData.pointerDrag?.name}");
}
