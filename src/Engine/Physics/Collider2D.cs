namespace Vellimo.Engine;

/// <summary>A 2D shape on an object, solid or a trigger.</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger;
}
