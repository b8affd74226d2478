namespace Vellimo.Engine;

/// <summary>
/// Named sorting layers in draw order; "Default" always exists. Ids are stable, values are positions.
/// Every sprite drawn asks for its layer's value, so readers take no lock: the layers are an immutable table
/// that <see cref="Define"/> replaces whole.
/// </summary>
public static class SortingLayer
{
    private static readonly object DefineGate = new();
    private static volatile Table current = new([(0, "Default")]);

    /// <summary>Sets the layer order (back to front); names not yet known get new ids.</summary>
    public static void Define(params string[] namesBackToFront)
    {
        lock (DefineGate)
        {
            Table known = current;
            var next = new List<(int Id, string Name)>();
            foreach (string name in namesBackToFront)
            {
                int id = known.IdOf(name);
                next.Add((id >= 0 ? id : NewId(known, next), name));
            }
            if (!next.Exists(l => l.Name == "Default")) next.Insert(0, (0, "Default"));
            current = new Table([.. next]);
        }
    }

    // Ids already handed out in this definition count too, so two new names never share one.
    private static int NewId(Table known, List<(int Id, string Name)> pending)
        => Math.Max(known.MaxId, pending.Count == 0 ? 0 : pending.Max(l => l.Id)) + 1;

    public static int NameToID(string name)
    {
        int id = current.IdOf(name);
        return id >= 0 ? id : 0;
    }

    public static string IDToName(int id)
    {
        foreach ((int i, string n) in current.Layers) if (i == id) return n;
        return "Default";
    }

    public static int GetLayerValueFromID(int id) => current.ValueOf(id);

    public static int GetLayerValueFromName(string name) => GetLayerValueFromID(NameToID(name));

    public static IReadOnlyList<string> Names => current.Layers.Select(l => l.Name).ToArray();

    /// <summary>One definition of the layers, with each id's value at hand.</summary>
    private sealed class Table
    {
        private readonly int[] valueById;

        public Table((int Id, string Name)[] layers)
        {
            Layers = layers;
            MaxId = layers.Max(l => l.Id);
            valueById = new int[MaxId + 1];
            for (int i = 0; i < layers.Length; i++) valueById[layers[i].Id] = i;
        }

        public (int Id, string Name)[] Layers { get; }
        public int MaxId { get; }

        /// <summary>The layer's place back to front; an unknown id draws as the first layer.</summary>
        public int ValueOf(int id) => (uint)id < (uint)valueById.Length ? valueById[id] : 0;

        public int IdOf(string name)
        {
            foreach ((int id, string n) in Layers) if (n == name) return id;
            return -1;
        }
    }
}
