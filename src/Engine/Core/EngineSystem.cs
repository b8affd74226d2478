namespace Vellimo.Engine;

/// <summary>
/// A part of the engine driven by the frame (physics, animation, drawing). A host creates each system on
/// first use and calls its phases in <see cref="Order"/>.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Lower runs first within a phase.</summary>
    public virtual int Order => 0;

    /// <summary>After the behaviours' FixedUpdate of each fixed step.</summary>
    public virtual void FixedStep(float dt) { }

    /// <summary>After LateUpdate: animators and skeletons advance and fire their events.</summary>
    public virtual void Animate(float dt) { }

    /// <summary>Builds what the frame shows.</summary>
    public virtual void Render() { }

    /// <summary>The host is closing.</summary>
    public virtual void Shutdown() { }
}
