/*
 * Stored on a Slotable and exposed through ISlot; Slotable's own methods don't branch on it.
 */
namespace Corvane.UniUI;

public enum SlotType
{
    Swap = 0,
    DropOnly = 1,
    DragOnly = 2,
}
