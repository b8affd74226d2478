using System.Buffers;

namespace Vellimo.Engine;

/// <summary>
/// A copy of a list to walk while the walk may change the list (handlers adding or removing components or
/// children). The copy lives in an array borrowed from the shared pool and given back on dispose, so a walk
/// made every frame allocates nothing.
/// </summary>
internal readonly ref struct ListSnapshot<T>
{
    private readonly T[] items;

    public ListSnapshot(List<T> list)
    {
        Count = list.Count;
        items = ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(items);
    }

    public int Count { get; }

    public T this[int index] => items[index];

    public void Dispose()
    {
        // The pool must not keep the objects alive.
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
