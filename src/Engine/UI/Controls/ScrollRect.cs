namespace Vellimo.Engine;

/// <summary>
/// Moves its <see cref="content"/> inside its <see cref="viewport"/> with the finger (and the mouse wheel).
/// Past the edges the content stretches back elastically, stops (clamped) or goes on (unrestricted); let go,
/// it glides on and slows by <see cref="decelerationRate"/> a second. <see cref="onValueChanged"/> reports
/// the normalised position (0 left or bottom, 1 right or top) in the frame the content or the view changed.
/// The content position at the start of a drag is open to lists that move their content under the finger.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public RectTransform? content;
    /// <summary>The visible area; the scroll rect's own rectangle when not set.</summary>
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>About how long, in seconds, content pulled past an edge takes to come back.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>The share of its speed the gliding content keeps after one second.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units per notch of the mouse wheel.</summary>
    public float scrollSensitivity = 50f;
    private UIEvent<Vector2> onValueChangedValue = new();

    [NonSerialized] private Vector2 velocityValue;
    [NonSerialized] private bool dragging;
    [NonSerialized] private bool scrolling;
    [NonSerialized] private Vector2 pointerStart;
    [NonSerialized] private Vector2 contentStart;
    [NonSerialized] private Rect viewBounds;
    [NonSerialized] private Rect contentBounds;
    [NonSerialized] private bool hasPrevious;
    [NonSerialized] private Vector2 previousPosition;
    [NonSerialized] private Rect previousView;
    [NonSerialized] private Rect previousContent;
    [NonSerialized] private readonly Vector3[] corners = new Vector3[4];

    public UIEvent<Vector2> onValueChanged
    {
        get => onValueChangedValue;
        set => onValueChangedValue = value ?? new UIEvent<Vector2>();
    }

    public RectTransform rectTransform => RectTransformOf.Ensure(gameObject);

    public RectTransform viewRect => viewport.IsAlive() ? viewport : rectTransform;

    /// <summary>Canvas units a second the content is moving.</summary>
    public Vector2 velocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    /// <summary>The content's anchored position when the current drag began; a drag moves the content from here.</summary>
    public Vector2 contentStartPosition
    {
        get => contentStart;
        set => contentStart = value;
    }

    public void StopMovement() => velocityValue = Vector2.zero;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.x, 0);
            SetNormalizedPosition(value.y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) velocityValue = Vector2.zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !content.IsAlive()) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out pointerStart);
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !content.IsAlive()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out Vector2 local)) return;
        UpdateBounds();
        Vector2 position = contentStart + (local - pointerStart);
        Vector2 offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Pulled past an edge, the content follows the finger less and less.
            if (offset.x != 0f) position.x -= RubberDelta(offset.x, viewBounds.width);
            if (offset.y != 0f) position.y -= RubberDelta(offset.y, viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) dragging = false;
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !content.IsAlive()) return;
        UpdateBounds();
        Vector2 wheel = eventData.scrollDelta;
        // A list that only goes across takes the usual up-down wheel across.
        if (horizontal && !vertical && MathF.Abs(wheel.x) < MathF.Abs(wheel.y)) wheel = new Vector2(wheel.y, 0f);
        Vector2 position = content.anchoredPosition + new Vector2(wheel.x, -wheel.y) * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        scrolling = true;
    }

    protected override void LateUpdate()
    {
        if (!content.IsAlive()) return;
        GameHost.Current.System<CanvasSystem>().UpdateCanvasesOnce();
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        Vector2 offset = CalculateOffset(Vector2.zero);
        if (!dragging && dt > 0f && (offset != Vector2.zero || velocityValue != Vector2.zero))
        {
            Vector2 position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                if (movementType == MovementType.Elastic && offset[axis] != 0f)
                {
                    float speed = velocityValue[axis];
                    float smoothTime = scrolling ? elasticity * 3f : elasticity;
                    position[axis] = Mathf.SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, smoothTime, float.PositiveInfinity, dt);
                    velocityValue[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                }
                else if (inertia)
                {
                    float speed = velocityValue[axis] * MathF.Pow(decelerationRate, dt);
                    velocityValue[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                    position[axis] += velocityValue[axis] * dt;
                }
                else velocityValue[axis] = 0f;
            }
            if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
            SetContentAnchoredPosition(position);
        }
        if (dragging && inertia && dt > 0f)
        {
            Vector2 moved = (content.anchoredPosition - previousPosition) / dt;
            velocityValue = Vector2.LerpUnclamped(velocityValue, moved, Mathf.Clamp01(dt * 10f));
        }
        if (!hasPrevious || !viewBounds.Equals(previousView) || !contentBounds.Equals(previousContent) || !content.anchoredPosition.Equals(previousPosition))
        {
            onValueChangedValue.Invoke(normalizedPosition);
            hasPrevious = true;
            previousView = viewBounds;
            previousContent = contentBounds;
            previousPosition = content.anchoredPosition;
        }
        scrolling = false;
    }

    private void SetContentAnchoredPosition(Vector2 position)
    {
        Vector2 current = content!.anchoredPosition;
        if (!horizontal) position.x = current.x;
        if (!vertical) position.y = current.y;
        if (position.Equals(current)) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>The view and the content in the view's space; content smaller than the view counts as the view's size, grown about its pivot.</summary>
    private void UpdateBounds()
    {
        RectTransform view = viewRect;
        viewBounds = view.rect;
        if (!content.IsAlive())
        {
            contentBounds = default;
            return;
        }
        content.GetWorldCorners(corners);
        Matrix4x4 toView = view.worldToLocalMatrix;
        Vector2 min = new(float.MaxValue, float.MaxValue), max = new(float.MinValue, float.MinValue);
        foreach (Vector3 c in corners)
        {
            Vector3 p = toView.MultiplyPoint(c);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Vector2 size = max - min, pivot = content.pivot;
        for (int axis = 0; axis < 2; axis++)
        {
            float excess = viewBounds.size[axis] - size[axis];
            if (excess <= 0f) continue;
            min[axis] -= excess * pivot[axis];
            max[axis] += excess * (1f - pivot[axis]);
        }
        contentBounds = Rect.MinMaxRect(min.x, min.y, max.x, max.y);
    }

    /// <summary>How far content moved by <paramref name="delta"/> would have to go back to cover the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        Vector2 offset = Vector2.zero;
        if (movementType == MovementType.Unrestricted) return offset;
        if (horizontal) offset.x = AxisOffset(contentBounds.xMin + delta.x, contentBounds.xMax + delta.x, viewBounds.xMin, viewBounds.xMax);
        if (vertical) offset.y = AxisOffset(contentBounds.yMin + delta.y, contentBounds.yMax + delta.y, viewBounds.yMin, viewBounds.yMax);
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax)
    {
        if (max < viewMax - 0.001f) return viewMax - max;
        if (min > viewMin + 0.001f) return viewMin - min;
        return 0f;
    }

    private static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private float NormalizedPosition(int axis)
    {
        UpdateBounds();
        float hidden = contentBounds.size[axis] - viewBounds.size[axis];
        float shown = viewBounds.min[axis] - contentBounds.min[axis];
        if (hidden <= 0f) return shown > 0.001f ? 1f : 0f;
        return shown / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (!content.IsAlive()) return;
        GameHost.Current.System<CanvasSystem>().UpdateCanvasesOnce();
        UpdateBounds();
        float hidden = contentBounds.size[axis] - viewBounds.size[axis];
        float targetMin = viewBounds.min[axis] - value * hidden;
        Vector3 local = content.localPosition;
        float next = local[axis] + targetMin - contentBounds.min[axis];
        if (MathF.Abs(local[axis] - next) > 0.01f)
        {
            local[axis] = next;
            content.localPosition = local;
        }
        velocityValue[axis] = 0f;
        UpdateBounds();
    }
}
