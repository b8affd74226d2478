namespace Corvane.UniUI;

/// <summary>A control with press motions and the state of the current press.</summary>
public interface IUniDynamic
{
    EPivot Pivot { get; }
    bool IsMotion { get; set; }
    bool AllowMotionDisable { get; }
    /// <summary>The current press has ended (lifted, or slid off).</summary>
    bool IsRelease { get; set; }
    /// <summary>The current press slid off the control, so it gives no click.</summary>
    bool IsPrevent { get; set; }
    EUIMotionType MotionType { get; }
    EUIMotionType MotionTypeDisable { get; }
    IMotion? Motion { get; }
    IMotion? MotionDisable { get; }
}
