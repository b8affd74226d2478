namespace Corvane.UniUI;

/// <summary>Picks the motion object for a motion type, keeping an edited one of the right class with its settings.</summary>
internal static class UIMotions
{
    /// <summary>The present motion when it is of the type's class, else a new one; a number outside the types keeps the present one.</summary>
    public static IMotion? Ensure(IMotion? present, EUIMotionType type) => type switch
    {
        EUIMotionType.Immediate => present as MotionImmediate ?? new MotionImmediate(),
        EUIMotionType.NormalEase => present as MotionEase ?? new MotionEase(),
        EUIMotionType.NormalCurve => present as MotionCurve ?? new MotionCurve(),
        EUIMotionType.UniformEase => present as UniformMotionEase ?? new UniformMotionEase(),
        EUIMotionType.UniformCurve => present as UniformMotionCurve ?? new UniformMotionCurve(),
        EUIMotionType.LateEase => present as LateMotionEase ?? new LateMotionEase(),
        EUIMotionType.LateCurve => present as LateMotionCurve ?? new LateMotionCurve(),
        _ => present,
    };
}
