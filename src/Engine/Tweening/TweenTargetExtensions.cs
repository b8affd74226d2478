namespace Vellimo.Engine;

public static class TweenTargetExtensions
{
    /// <summary>Kills the tweens whose target or id this object is; with <paramref name="complete"/> they first jump to their end. The number killed.</summary>
    public static int DOKill(this EngineObject target, bool complete = false) => Tween.Kill(target, complete);
}
