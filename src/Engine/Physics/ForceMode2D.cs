namespace Vellimo.Engine;

/// <summary>A force acts over the step; an impulse changes the velocity at once.</summary>
public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}
