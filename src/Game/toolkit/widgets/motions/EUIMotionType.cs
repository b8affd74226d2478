namespace Corvane.UniUI;

/// <summary>The press motion a control plays; the numbers are stored on the controls, so they never change.</summary>
public enum EUIMotionType
{
    Immediate = 0,
    NormalEase = 1,
    NormalCurve = 4,
    UniformEase = 6,
    UniformCurve = 9,
    LateEase = 10,
    LateCurve = 11,
}
