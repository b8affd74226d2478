namespace Vellimo.Engine;

/// <summary>The one finger (or the mouse acting as one) through a press: where it is, what it pressed, entered and drags.</summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton { Left, Right, Middle }

    private GameObject? pointerPressValue;

    public PointerEventData(EventSystem? eventSystem) : base(eventSystem) { }

    public int pointerId { get; set; }
    public Vector2 position { get; set; }
    /// <summary>How far the finger moved since the last frame.</summary>
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 scrollDelta { get; set; }
    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>The object the finger is over during a press (the hit graphic, not its handler).</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>The object that took the press: the nearest pointer-down handler, else the nearest click handler.</summary>
    public GameObject? pointerPress
    {
        get => pointerPressValue;
        set
        {
            if (pointerPressValue == value) return;
            lastPress = pointerPressValue;
            pointerPressValue = value;
        }
    }

    /// <summary>The graphic first hit by the press, whether or not anything handled it.</summary>
    public GameObject? rawPointerPress { get; set; }
    public GameObject? lastPress { get; private set; }
    public GameObject? pointerDrag { get; set; }

    /// <summary>The objects the pressed finger is in, from the hit object up.</summary>
    public List<GameObject> hovered { get; } = new();

    public InputButton button { get; set; }
    public int clickCount { get; set; }
    public float clickTime { get; set; }
    public bool dragging { get; set; }
    /// <summary>True from the press until the finger leaves the pressed object or starts a drag.</summary>
    public bool eligibleForClick { get; set; }
    public bool useDragThreshold { get; set; }

    public Camera? pressEventCamera => pointerPressRaycast.eventCamera;
    public Camera? enterEventCamera => pointerCurrentRaycast.eventCamera;

    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;

    public override string ToString() => $"pointer at {position}, press {pointerPress?.name ?? "-"}, drag {pointerDrag?.name ?? "-"}";
}
