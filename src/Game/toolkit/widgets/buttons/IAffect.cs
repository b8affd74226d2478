namespace Corvane.UniUI;

/// <summary>The rectangle a control's motions scale, and the scale they return to.</summary>
public interface IAffect
{
    Vector3 DefaultScale { get; set; }
    bool IsAffectToSelf { get; }
    RectTransform? AffectObject { get; }
}
