namespace Vellimo.Engine;

/// <summary>Named sorting layers in draw order; "Default" always exists. Ids are stable, values are positions.</summary>
public static class SortingLayer
{
    private static readonly List<(int Id, string Name)> Layers = new() { (0, "Default") };
    private static readonly object Gate = new();

    /// <summary>Sets the layer order (back to front); names not yet known get new ids.</summary>
    public static void Define(params string[] namesBackToFront)
    {
        lock (Gate)
        {
            var next = new List<(int Id, string Name)>();
            foreach (string name in namesBackToFront)
            {
                int id = IdOf(name);
                next.Add((id >= 0 ? id : NewId(next), name));
            }
            if (!next.Exists(l => l.Name == "Default")) next.Insert(0, (0, "Default"));
            Layers.Clear();
            Layers.AddRange(next);
        }
    }

    // Ids already handed out in this definition count too, so two new names never share one.
    private static int NewId(List<(int Id, string Name)> pending)
        => Math.Max(Layers.Count == 0 ? 0 : Layers.Max(l => l.Id), pending.Count == 0 ? 0 : pending.Max(l => l.Id)) + 1;

    private static int IdOf(string name)
    {
        foreach ((int id, string n) in Layers) if (n == name) return id;
        return -1;
    }

    public static int NameToID(string name)
    {
        lock (Gate)
        {
            int id = IdOf(name);
            return id >= 0 ? id : 0;
        }
    }

    public static string IDToName(int id)
    {
        lock (Gate)
            foreach ((int i, string n) in Layers) if (i == id) return n;
        return "Default";
    }

    public static int GetLayerValueFromID(int id)
    {
        lock (Gate)
            for (int i = 0; i < Layers.Count; i++) if (Layers[i].Id == id) return i;
        return 0;
    }

    public static int GetLayerValueFromName(string name) => GetLayerValueFromID(NameToID(name));

    public static IReadOnlyList<string> Names
    {
        get { lock (Gate) return Layers.Select(l => l.Name).ToArray(); }
    }
}
