namespace Vellimo.Engine;

/// <summary>
/// Surface values shared by colliders. Where two meet, friction mixes as the geometric mean and bounciness
/// as the larger. Colliders read the values when the material is assigned or their shapes are rebuilt.
/// </summary>
public sealed class PhysicsMaterial2D : ScriptableObject
{
    public float friction = 0.4f;
    public float bounciness;

    public PhysicsMaterial2D() { }

    public PhysicsMaterial2D(string name) => this.name = name;
}
