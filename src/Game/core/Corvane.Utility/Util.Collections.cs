using System.Diagnostics.CodeAnalysis;

namespace Corvane.Utility;

/// <summary>
/// The framework's static helpers: collections and random choices here; numbers, vectors and
/// transforms, and rectangles and files in the other parts. Random choices draw from the calling
/// thread's <see cref="RandomInstance.This"/>.
/// </summary>
public static partial class Util
{
    private static ArgumentNullException Missing(string argumentName) => Error.ArgumentNull(argumentName, "");

    /// <summary>In place; n − 1 draws for n items.</summary>
    public static void Shuffle<T>(IList<T> items) => SharedCollections.Shuffle(items, RandomInstance.This);

    /// <summary>A new dictionary in shuffled order; the argument keeps its own order.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(IDictionary<TKey, TValue> dictionary) where TKey : notnull
        => SharedCollections.Shuffle(dictionary, RandomInstance.This);

    /// <summary>A random item, or default (with no draw) when there is none.</summary>
    public static T? PickRandom<T>(IList<T> collection)
        => SharedCollections.PickRandom(collection ?? throw Missing(nameof(collection)), RandomInstance.This);

    /// <summary>Removes and returns a random item, or default (with no draw) when there is none.</summary>
    public static T? PopRandom<T>(IList<T> collection)
        => SharedCollections.PopRandom(collection ?? throw Missing(nameof(collection)), RandomInstance.This);

    public static T[] Sub<T>(T[] source, int start, int count) => SharedCollections.Sub(source, start, count);

    /// <summary>Adds when the key is absent; true when added.</summary>
    public static bool Add<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
        => SharedCollections.Add(dictionary ?? throw Missing(nameof(dictionary)), key, value);

    public static Dictionary<TKey, TValue> MakeDictionary<TKey, TValue>(IList<TKey> keys, IList<TValue> values) where TKey : notnull
        => SharedCollections.MakeDictionary(keys ?? throw Missing(nameof(keys)), values ?? throw Missing(nameof(values)));

    /// <summary>The collection's own membership test (for an array, a scan with the item type's equality).</summary>
    public static bool Exists<T>(IList<T> collection, T value) => (collection ?? throw Missing(nameof(collection))).Contains(value);

    /// <summary>Appends unless the value is already there; true when appended.</summary>
    public static bool Add<T>(IList<T> collection, T value)
    {
        if (Exists(collection, value)) return false;
        collection.Add(value);
        return true;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] ICollection<T>? collection) => collection is null || collection.Count == 0;

    public static bool Equals<T>(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

    public static int Compare<T>(T x, T y) => Comparer<T>.Default.Compare(x, y);

    /// <summary>The item with the largest key; the earlier one on a tie. The selector runs once per item.</summary>
    public static T MaxItem<T, TKey>(IList<T> collection, Func<T, TKey> selector) => BestItem(collection, selector, 1);

    /// <summary>The item with the smallest key; the earlier one on a tie. The selector runs once per item.</summary>
    public static T MinItem<T, TKey>(IList<T> collection, Func<T, TKey> selector) => BestItem(collection, selector, -1);

    /// <summary>(index, item) of the largest item; the earlier one on a tie.</summary>
    public static (int index, T item) MaxIndex<T>(IList<T> collection) => BestIndex(collection, 1);

    /// <summary>(index, item) of the smallest item; the earlier one on a tie.</summary>
    public static (int index, T item) MinIndex<T>(IList<T> collection) => BestIndex(collection, -1);

    // sign 1 keeps the largest, -1 the smallest.
    private static T BestItem<T, TKey>(IList<T> collection, Func<T, TKey> selector, int sign)
    {
        if (collection is null) throw Missing(nameof(collection));
        if (collection.Count <= 0) throw new InvalidOperationException("Sequence is empty.");
        Comparer<TKey> comparer = Comparer<TKey>.Default;
        T best = collection[0];
        TKey bestKey = selector(best);
        for (int i = 1; i < collection.Count; i++)
        {
            T item = collection[i];
            TKey key = selector(item);
            if (Math.Sign(comparer.Compare(key, bestKey)) == sign)
            {
                best = item;
                bestKey = key;
            }
        }
        return best;
    }

    private static (int index, T item) BestIndex<T>(IList<T> collection, int sign)
    {
        if (collection is null) throw Missing(nameof(collection));
        // An empty collection fails here with its own out-of-range error.
        T best = collection[0];
        int bestIndex = 0;
        for (int i = 1; i < collection.Count; i++)
        {
            if (Math.Sign(Compare(best, collection[i])) == -sign)
            {
                best = collection[i];
                bestIndex = i;
            }
        }
        return (bestIndex, best);
    }
}
