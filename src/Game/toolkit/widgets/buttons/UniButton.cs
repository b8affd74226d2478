namespace Corvane.UniUI;

/// <summary>
/// The push button of every screen: a press motion on the affected rectangle (its own graphic's, or another)
/// when the finger goes down and comes up, and no click when the finger slides off before lifting.
/// </summary>
public class UniButton : Button, IUniDynamic, IAffect
{
    public EPivot pivot = EPivot.MiddleCenter;
    public bool isMotion;
    public bool allowMotionDisable;
    public EUIMotionType motionType = EUIMotionType.Immediate;
    public EUIMotionType motionTypeDisable = EUIMotionType.Immediate;
    public bool isAffectToSelf = true;
    public RectTransform? affectObject;
    public IMotion? _motion;
    public IMotion? _motionDisable;

    public virtual EPivot Pivot => pivot;
    public virtual bool IsMotion { get => isMotion; set => isMotion = value; }
    public virtual bool AllowMotionDisable => allowMotionDisable;
    public virtual bool IsRelease { get; set; }
    public virtual bool IsPrevent { get; set; }
    public virtual EUIMotionType MotionType { get => motionType; set => motionType = value; }
    public virtual EUIMotionType MotionTypeDisable { get => motionTypeDisable; set => motionTypeDisable = value; }
    public virtual IMotion? Motion => _motion;
    public virtual IMotion? MotionDisable => _motionDisable;
    public virtual Vector3 DefaultScale { get; set; }
    public virtual bool IsAffectToSelf => isAffectToSelf;
    public virtual RectTransform? AffectObject => isAffectToSelf ? (targetGraphic.IsAlive() ? targetGraphic.rectTransform : null) : affectObject;

    protected override void Start()
    {
        base.Start();
        InitializeMotion();
        if (isMotion && AffectObject.IsAlive()) DefaultScale = AffectObject.localScale;
    }

    /// <summary>Makes the motion objects for the motion types, keeping edited ones of the right class.</summary>
    protected void InitializeMotion() => PressRule.Ensure(isMotion, allowMotionDisable, ref _motion, motionType, ref _motionDisable, motionTypeDisable);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        PressRule.Down(this);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (IsRelease) return;
        base.OnPointerUp(eventData);
        PressRule.Up(this);
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        if (PressRule.SlidOff(this)) OnPointerUp(eventData);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!PressRule.Prevented(this)) base.OnPointerClick(eventData);
    }
}
