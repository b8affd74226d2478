namespace Corvane.UniUI;

/// <summary>The pieces of the press rule that the push button and the tab toggle share.</summary>
internal static class PressRule
{
    /// <summary>The disabled motion for a control switched off that allows one, else the normal motion.</summary>
    public static IMotion? Choose(bool interactable, bool allowMotionDisable, IMotion? motion, IMotion? motionDisable)
        => !interactable && allowMotionDisable ? motionDisable : motion;

    public static void Down(IMotion? motion, Vector3 defaultScale, RectTransform? affectObject)
    {
        if (motion is not null && affectObject.IsAlive()) motion.MotionDown(defaultScale, affectObject);
    }

    public static void Up(IMotion? motion, Vector3 defaultScale, RectTransform? affectObject)
    {
        if (motion is not null && affectObject.IsAlive()) motion.MotionUp(defaultScale, affectObject);
    }
}
