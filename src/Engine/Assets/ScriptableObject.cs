namespace Vellimo.Engine;

/// <summary>
/// Base of the configuration assets: a data object read from a JSON file of the content folder and
/// named after it. Public fields and properties are filled by name, ignoring case; enums may be
/// names or numbers.
/// </summary>
public abstract class ScriptableObject : EngineObject
{
    public override string name { get; set; } = "";
}
