/// <summary>
/// The collection operations both utility libraries carry, written once. Callers check for missing
/// arguments in their own library's style and pass their own per-thread generator.
/// </summary>
internal static class SharedCollections
{
    /// <summary>In place, from the end: n − 1 draws for n items (bounds n, n − 1, …, 2).</summary>
    public static void Shuffle<T>(IList<T> items, Xorshift128 random)
    {
        int n = items.Count;
        while (n > 1)
        {
            int k = random.Next(n);
            n--;
            (items[k], items[n]) = (items[n], items[k]);
        }
    }

    /// <summary>A new dictionary in shuffled order; every key keeps its value and the argument is left alone.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(IDictionary<TKey, TValue> dictionary, Xorshift128 random)
        where TKey : notnull
    {
        TKey[] keys = dictionary.Keys.ToArray();
        TValue[] values = dictionary.Values.ToArray();
        int n = dictionary.Count;
        while (n > 1)
        {
            int k = random.Next(n);
            n--;
            (keys[k], keys[n]) = (keys[n], keys[k]);
            (values[k], values[n]) = (values[n], values[k]);
        }
        return MakeDictionary(keys, values);
    }

    /// <summary>A random item, or default without drawing when there is none.</summary>
    public static T? PickRandom<T>(IList<T> items, Xorshift128 random)
        => items.Count == 0 ? default : items[random.Next(0, items.Count)];

    public static T? PopRandom<T>(IList<T> items, Xorshift128 random)
    {
        if (items.Count == 0) return default;
        int index = random.Next(0, items.Count);
        T item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public static T[] Sub<T>(T[] source, int start, int count)
    {
        var result = new T[count];
        Array.Copy(source, start, result, 0, count);
        return result;
    }

    /// <summary>Adds when the key is absent; an existing key keeps its value.</summary>
    public static bool Add<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
    {
        if (dictionary.ContainsKey(key)) return false;
        dictionary.Add(key, value);
        return true;
    }

    /// <summary>Pairs added in order, so the new dictionary enumerates in that order.</summary>
    public static Dictionary<TKey, TValue> MakeDictionary<TKey, TValue>(IList<TKey> keys, IList<TValue> values)
        where TKey : notnull
    {
        if (keys.Count != values.Count) throw new ArgumentException("Size keys and size values diffirent!");
        var result = new Dictionary<TKey, TValue>(keys.Count);
        for (int i = 0; i < keys.Count; i++) result.Add(keys[i], values[i]);
        return result;
    }

    public static TValue GetOrDefault<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultOverride)
        => dictionary.TryGetValue(key, out TValue? value) ? value : defaultOverride;
}
