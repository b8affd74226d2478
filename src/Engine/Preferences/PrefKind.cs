namespace Vellimo.Engine;

/// <summary>The type a preference was stored with; the number is what the file keeps.</summary>
internal enum PrefKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
