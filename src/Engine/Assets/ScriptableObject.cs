namespace Vellimo.Engine;

/// <summary>
/// Base of the configuration assets: a plain data object read from a JSON file of the content folder.
/// Public fields and properties are filled by name, ignoring case; enums may be names or numbers.
/// </summary>
public abstract class ScriptableObject
{
    /// <summary>The asset's name: its file name without extension.</summary>
    public string name { get; set; } = "";

    public override string ToString() => $"{name} ({GetType().Name})";
}
