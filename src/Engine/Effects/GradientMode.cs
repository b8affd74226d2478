namespace Vellimo.Engine;

public enum GradientMode
{
    /// <summary>Colours blend between keys.</summary>
    Blend,
    /// <summary>Each key's colour holds from the key before it up to its own time.</summary>
    Fixed,
}
