namespace Corvane.UniUI;

/// <summary>
/// The press rule that the push button and the tab toggle share: the motion down when the finger goes down and
/// up when it lifts, the disabled motion on a control switched off that allows one, and no click once the
/// finger has slid off before lifting.
/// </summary>
internal static class PressRule
{
    /// <summary>Makes the motion objects for the motion types, keeping edited ones of the right class.</summary>
    public static void Ensure(bool isMotion, bool allowMotionDisable, ref IMotion? motion, EUIMotionType type, ref IMotion? motionDisable, EUIMotionType typeDisable)
    {
        if (!isMotion) return;
        motion = UIMotions.Ensure(motion, type);
        if (allowMotionDisable) motionDisable = UIMotions.Ensure(motionDisable, typeDisable);
    }

    /// <summary>A new press begins.</summary>
    public static void Down<T>(T control) where T : Selectable, IUniDynamic, IAffect
    {
        control.IsRelease = false;
        control.IsPrevent = false;
        if (control.IsMotion && Chosen(control) is { } motion && control.AffectObject.IsAlive()) motion.MotionDown(control.DefaultScale, control.AffectObject);
    }

    /// <summary>The press ends (called once the control has handled the lift).</summary>
    public static void Up<T>(T control) where T : Selectable, IUniDynamic, IAffect
    {
        control.IsRelease = true;
        if (control.IsMotion && Chosen(control) is { } motion && control.AffectObject.IsAlive()) motion.MotionUp(control.DefaultScale, control.AffectObject);
    }

    /// <summary>The finger slid off: true when the press was still on, which now ends without a click.</summary>
    public static bool SlidOff(IUniDynamic control)
    {
        if (control.IsRelease) return false;
        control.IsPrevent = true;
        return true;
    }

    /// <summary>A click that comes after the finger slid off is dropped.</summary>
    public static bool Prevented(IUniDynamic control) => control.IsRelease && control.IsPrevent;

    private static IMotion? Chosen<T>(T control) where T : Selectable, IUniDynamic
        => !control.interactable && control.AllowMotionDisable ? control.MotionDisable : control.Motion;
}
