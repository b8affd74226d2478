namespace Vorin.Common;

/// <summary>
/// The common library's static helpers: collections and random choices here; numbers, vectors and
/// transforms, and rectangles and boxes in the other parts. Random choices draw from the calling
/// thread's <see cref="Rand.ThreadSafe"/>.
/// </summary>
public static partial class Util
{
    /// <summary>In place; n − 1 draws for n items.</summary>
    public static void Shuffle<T>(IList<T> items) => SharedCollections.Shuffle(items, Rand.ThreadSafe);

    /// <summary>A new dictionary in shuffled order; the argument keeps its own order.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(IDictionary<TKey, TValue> dictionary) where TKey : notnull
        => SharedCollections.Shuffle(dictionary, Rand.ThreadSafe);

    /// <summary>A random item, or default (with no draw) when there is none.</summary>
    public static T? PickRandom<T>(IList<T> collection)
        => SharedCollections.PickRandom(collection ?? throw new ArgumentNullException(nameof(collection)), Rand.ThreadSafe);

    /// <summary>Removes and returns a random item, or default (with no draw) when there is none.</summary>
    public static T? PopRandom<T>(IList<T> collection)
        => SharedCollections.PopRandom(collection ?? throw new ArgumentNullException(nameof(collection)), Rand.ThreadSafe);

    /// <summary>(item, index) of a random item; (default, −1) when empty, after a draw all the same.</summary>
    public static (T? item, int index) PickRandomWithIndex<T>(IList<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        int index = Rand.ThreadSafe.Next(0, collection.Count);
        return collection.Count == 0 ? (default, -1) : (collection[index], index);
    }

    /// <summary>Removes a random item and gives (item, index); (default, 0) without a draw when empty.</summary>
    public static (T? item, int index) PopRandomWithIndex<T>(IList<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        if (collection.Count == 0) return (default, 0);
        int index = Rand.ThreadSafe.Next(0, collection.Count);
        T item = collection[index];
        collection.RemoveAt(index);
        return (item, index);
    }

    public static T[] Sub<T>(T[] source, int start, int count) => SharedCollections.Sub(source, start, count);

    /// <summary>Adds when the key is absent; true when added.</summary>
    public static bool Add<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
        => SharedCollections.Add(dictionary ?? throw new ArgumentNullException(nameof(dictionary)), key, value);

    public static Dictionary<TKey, TValue> MakeDictionary<TKey, TValue>(IList<TKey> keys, IList<TValue> values) where TKey : notnull
        => SharedCollections.MakeDictionary(
            keys ?? throw new ArgumentNullException(nameof(keys)),
            values ?? throw new ArgumentNullException(nameof(values)));

    public static TValue GetOrDefault<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultOverride)
        => SharedCollections.GetOrDefault(dictionary, key, defaultOverride);

    /// <summary>The value declared after this one; the first again after the last.</summary>
    public static T GetNextEnum<T>(T value) where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    public static void ShiftEnum<T>(ref T value) where T : struct, Enum => value = GetNextEnum(value);
}
