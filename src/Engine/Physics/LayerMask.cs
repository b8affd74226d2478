namespace Vellimo.Engine;

/// <summary>A set of the 32 physics layers as bits, and the program's layer names.</summary>
public struct LayerMask
{
    public int value;

    // Layers 0, 1, 2, 4 and 5 are the engine's; the game names the others at start-up.
    private static readonly string[] Names = CreateNames();
    private static readonly int BuiltIn = 0b110111;

    private static string[] CreateNames()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string layerName)
        => string.IsNullOrEmpty(layerName) ? -1 : Array.IndexOf(Names, layerName);

    /// <summary>The name of a layer; empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The mask of the named layers; names that are no layer add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names one of the game's layers (any but the engine's 0, 1, 2, 4 and 5) for the whole program.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), "a layer is 0 to 31");
        if ((BuiltIn & (1 << layer)) != 0) throw new ArgumentException($"layer {layer} is the engine's '{Names[layer]}'", nameof(layer));
        Names[layer] = name ?? "";
    }

    public static implicit operator int(LayerMask m) => m.value;
    public static implicit operator LayerMask(int v) => new() { value = v };
}
