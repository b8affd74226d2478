namespace Vellimo.Engine;

/// <summary>How a part or a pause was added to a sequence.</summary>
internal enum PlacementKind
{
    Append,
    Join,
    Insert,
    Prepend,
    AppendInterval,
    PrependInterval,
    AppendCallback,
    InsertCallback,
}
