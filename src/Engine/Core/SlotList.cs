/*
 * Keeps behaviours in a growing array where each has a slot number: Add returns it, RemoveAt
 * empties it, and Compact closes the gaps and reports the new numbers through setSlot.
 */
namespace Vellimo.Engine;

/// <summary>An append-only array whose removals leave holes until <see cref="Compact"/>, so iteration stays cheap and safe.</summary>
internal sealed class SlotList
{
    private readonly Action<Behaviour, int> setSlot;
    private int holes;

    public SlotList(Action<Behaviour, int> setSlot) => this.setSlot = setSlot;

    public Behaviour?[] Items { get; private set; } = new Behaviour?[64];
    public int Count { get; private set; }

    public int Add(Behaviour b)
    {
        if (Count == Items.Length)
        {
            var bigger = new Behaviour?[Items.Length * 2];
            Array.Copy(Items, bigger, Count);
            // Growing replaces the array, so a loop holding the old one misses later additions.
            Items = bigger;
        }
        Items[Count] = b;
        return Count++;
    }

    public void RemoveAt(int slot)
    {
        Items[slot] = null;
        // Count stays as it is, so walkers must skip null slots.
        holes++;
    }

    public void Compact()
    {
        if (holes == 0) return;
        int write = 0;
        for (int read = 0; read < Count; read++)
        {
            Behaviour? b = Items[read];
            if (b is null) continue;
            Items[write] = b;
            // With [A, null, C], C moves from slot 2 to 1 and Count becomes 2.
            setSlot(b, write);
            write++;
        }
        Array.Clear(Items, write, Count - write);
        Count = write;
        holes = 0;
    }
}
