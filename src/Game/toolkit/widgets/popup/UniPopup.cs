using R3;

namespace Corvane.UniUI;

/// <summary>
/// The stack of open popups. Each popup it opens gets a canvas sorting order ten above the popup it covers
/// (10 on an empty stack), so the newest is drawn and touched in front; closing goes from the top.
/// <see cref="SortingOrder"/> publishes, at every change, the order of the popup just below the top (0 when none).
/// </summary>
public class UniPopup
{
    private const int Step = 10;

    private readonly Stack<IUniPopupHandler> _stacks = new();

    public SubjectProperty<int> SortingOrder { get; } = new();

    public void Show(IUniPopupHandler uniPopupHandler)
    {
        int below = _stacks.Count > 0 ? OrderOf(_stacks.Peek()) : 0;
        uniPopupHandler.UpdateSortingOrder(below + Step);
        SortingOrder.Value = below;
        _stacks.Push(uniPopupHandler);
        uniPopupHandler.Show();
    }

    /// <summary>Closes the popup in front; the others stay open in their order. An empty stack is an error.</summary>
    public void Hide()
    {
        if (_stacks.Count == 0) throw new InvalidOperationException("There is no open popup to hide");
        _stacks.Pop().Close();
        PublishBelowTop();
    }

    /// <summary>
    /// Closes this one popup wherever it stands; the others keep their places and orders. A popup that is not
    /// on the stack (closed already) changes nothing, so a late close never takes another popup down.
    /// </summary>
    public void Hide(IUniPopupHandler uniPopupHandler)
    {
        if (!HasPoup(uniPopupHandler)) return;
        if (ReferenceEquals(_stacks.Peek(), uniPopupHandler))
        {
            Hide();
            return;
        }
        IUniPopupHandler[] above = _stacks.TakeWhile(open => !ReferenceEquals(open, uniPopupHandler)).ToArray();
        for (int n = above.Length + 1; n > 0; n--) _stacks.Pop();
        for (int i = above.Length - 1; i >= 0; i--) _stacks.Push(above[i]);
        uniPopupHandler.Close();
        PublishBelowTop();
    }

    public void HideAll()
    {
        for (int n = _stacks.Count; n > 0; n--) _stacks.Pop().Close();
        SortingOrder.Value = 0;
    }

    /// <summary>Closes the <paramref name="number"/> popups in front (no more than are open), then opens this one.</summary>
    public void Show(IUniPopupHandler uniPopupHandler, int number)
    {
        for (int n = Math.Min(number, _stacks.Count); n > 0; n--) _stacks.Pop().Close();
        Show(uniPopupHandler);
    }

    public void ShowAndHideAll(IUniPopupHandler uniPopupHandler) => Show(uniPopupHandler, _stacks.Count);

    public bool HasPoup(IUniPopupHandler uniPopupHandler)
    {
        foreach (IUniPopupHandler open in _stacks)
            if (ReferenceEquals(open, uniPopupHandler)) return true;
        return false;
    }

    private void PublishBelowTop() => SortingOrder.Value = _stacks.Count >= 2 ? OrderOf(_stacks.Peek()) - Step : 0;

    private static int OrderOf(IUniPopupHandler handler) => handler.Canvas?.sortingOrder ?? 0;
}
