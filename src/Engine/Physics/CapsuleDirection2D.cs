namespace Vellimo.Engine;

/// <summary>The long axis of a capsule.</summary>
public enum CapsuleDirection2D
{
    Vertical = 0,
    Horizontal = 1,
}
