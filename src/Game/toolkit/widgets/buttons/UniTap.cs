/*
 * Runs a tab toggle along two paths. A click that PressRule lets through reaches the base Toggle,
 * whose onValueChanged calls OnToggled and so Refresh. The pointer handlers meanwhile keep
 * IsRelease and IsPrevent through PressRule, which plays the chosen IMotion on AffectObject. The
 * paths meet in DefaultScale: Start reads it from the rectangle, Refresh may replace it, and the
 * motions scale from it and return to it.
 */
namespace Corvane.UniUI;

/// <summary>
/// The tab toggle: the press motions and slide-off rule of <see cref="UniButton"/>, and on each change of
/// its on state it switches objects and a sprite, writes a layout element's flexible size and scales the
/// affected image to its selected or unselected scale. Until the first change everything stays as edited.
/// </summary>
public class UniTap : Toggle, IToggle, IUniDynamic, IToggleAffect, IAffect
{
    public EPivot pivot = EPivot.MiddleCenter;
    public List<RectTransform> activeObjects = new();
    public List<RectTransform> deactiveObjects = new();
    public bool isMotion;
    public bool allowMotionDisable;
    public bool isSwitchSprite;
    public Sprite? activeSprite;
    public Sprite? deactiveSprite;
    public bool isAffectToSelf = true;
    public Image? affectObject;
    public bool isExpan;
    /// <summary>
    /// Takes effect only with isExpan on, and gates just the layout element's sizes; the scaling in
    /// Refresh does not depend on it.
    /// </summary>
    public bool isExpanLayout;
    public LayoutElement? layoutElement;
    public Vector2 valueExpand = new(1f, 1f);
    public Vector2 valueFlexible = new(-1f, -1f);
    public Vector3 selectedScale;
    public Vector3 unSelectedScale;
    public EUIMotionType motionType = EUIMotionType.Immediate;
    public EUIMotionType motionTypeDisable = EUIMotionType.Immediate;
    public IMotion? _motion;
    public IMotion? _motionDisable;

    public virtual bool IsSwitchSprite => isSwitchSprite;
    public virtual List<RectTransform> ActiveObjects { get => activeObjects; set => activeObjects = value; }
    public virtual List<RectTransform> DeactiveObjects { get => deactiveObjects; set => deactiveObjects = value; }
    public virtual Sprite? ActiveSprite { get => activeSprite; set => activeSprite = value; }
    public virtual Sprite? DeactiveSprite { get => deactiveSprite; set => deactiveSprite = value; }
    public virtual Image? TargetGraphicImage => targetGraphic as Image;
    public virtual Image? GraphicImage => graphic as Image;

    public virtual EPivot Pivot => pivot;
    public virtual bool IsMotion { get => isMotion; set => isMotion = value; }
    public virtual bool AllowMotionDisable => allowMotionDisable;
    public virtual bool IsRelease { get; set; }
    public virtual bool IsPrevent { get; set; }
    public virtual EUIMotionType MotionType { get => motionType; set => motionType = value; }
    public virtual EUIMotionType MotionTypeDisable { get => motionTypeDisable; set => motionTypeDisable = value; }
    public virtual IMotion? Motion => _motion;
    public virtual IMotion? MotionDisable => _motionDisable;

    public virtual bool IsExpan => isExpan;
    public virtual LayoutElement? LayoutElement => layoutElement;
    public virtual Vector2 ValueExpand => valueExpand;
    public virtual Vector2 ValueFlexible => valueFlexible;
    public virtual Vector3 SelectedScale => selectedScale;
    public virtual Vector3 UnSelectedScale => unSelectedScale;

    public virtual Vector3 DefaultScale { get; set; }
    public virtual bool IsAffectToSelf => isAffectToSelf;

    /// <summary>
    /// Null when the chosen graphic is unassigned or destroyed; PressRule and Refresh then skip the
    /// motion and the scaling.
    /// </summary>
    public virtual RectTransform? AffectObject
    {
        get
        {
            Graphic? g = isAffectToSelf ? targetGraphic : affectObject;
            return g.IsAlive() ? g.rectTransform : null;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onValueChanged.AddListener(OnToggled);
    }

    /// <summary>
    /// Pairs with OnEnable, so switching the tab off and on does not leave two listeners; a change
    /// made while it is disabled does not reach Refresh.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        onValueChanged.RemoveListener(OnToggled);
    }

    protected override void Start()
    {
        base.Start();
        InitializeMotion();
        if (AffectObject.IsAlive()) DefaultScale = AffectObject.localScale;
        // Replaces any edited unselected scale with the one the rectangle has at start, so
        // deselecting returns to that size.
        unSelectedScale = DefaultScale;
    }

    /// <summary>Makes the motion objects for the motion types, keeping edited ones of the right class.</summary>
    protected void InitializeMotion() => PressRule.Ensure(isMotion, allowMotionDisable, ref _motion, motionType, ref _motionDisable, motionTypeDisable);

    private void OnToggled(bool _) => Refresh();

    /// <summary>Shows the current on state: objects, sprite, flexible size and scale.</summary>
    protected virtual void Refresh()
    {
        bool on = isOn;
        foreach (RectTransform o in activeObjects)
            if (o.IsAlive()) o.gameObject.SetActive(on);
        // Runs second, so an object in both lists ends up active only while the toggle is off.
        foreach (RectTransform o in deactiveObjects)
            if (o.IsAlive()) o.gameObject.SetActive(!on);

        if (isSwitchSprite)
        {
            Image? target = isAffectToSelf ? TargetGraphicImage : affectObject;
            if (target.IsAlive()) target.sprite = on ? activeSprite : deactiveSprite;
        }

        if (!isExpan) return;
        if (isExpanLayout && layoutElement.IsAlive())
        {
            // An axis whose present flexible size is negative, which Unity's layout takes as not
            // set, is left alone; at 0, switching on with the default valueExpand writes 1.
            if (layoutElement.flexibleWidth >= 0f) layoutElement.flexibleWidth = on ? valueExpand.x : valueFlexible.x;
            if (layoutElement.flexibleHeight >= 0f) layoutElement.flexibleHeight = on ? valueExpand.y : valueFlexible.y;
        }
        if (!isAffectToSelf && AffectObject.IsAlive())
        {
            // Moves the resting scale too, so later presses start from it: at a selected scale of
            // 1.2, a 0.95 press shrinks to 1.14 and the lift returns to 1.2.
            DefaultScale = on ? selectedScale : unSelectedScale;
            AffectObject.localScale = DefaultScale;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        PressRule.Down(this);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        // After a slide-off the press has already ended, so the real lift stops here and the up
        // motion is not played twice.
        if (IsRelease) return;
        base.OnPointerUp(eventData);
        PressRule.Up(this);
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        // SlidOff sets IsPrevent before OnPointerUp sets IsRelease; with both set, OnPointerClick
        // drops the click, even if the finger slides back before lifting.
        if (PressRule.SlidOff(this)) OnPointerUp(eventData);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!PressRule.Prevented(this)) base.OnPointerClick(eventData);
    }
}
