namespace Vellimo.Engine;

/// <summary>A rectangle in a colour, shown whole or filled in part (across, up, or round like a clock hand).</summary>
public class Image : Graphic, ILayoutElement
{
    public enum Type { Simple, Sliced, Tiled, Filled }

    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    public enum OriginHorizontal { Left, Right }

    public enum OriginVertical { Bottom, Top }

    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }

    public enum Origin180 { Bottom, Left, Top, Right }

    public enum Origin360 { Bottom, Right, Top, Left }

    private Type typeValue = Type.Simple;
    private FillMethod fillMethodValue = FillMethod.Radial360;
    private int fillOriginValue;
    private float fillAmountValue = 1f;
    private bool fillClockwiseValue = true;

    public Type type
    {
        get => typeValue;
        set { if (typeValue != value) { typeValue = value; SetVerticesDirty(); } }
    }

    public FillMethod fillMethod
    {
        get => fillMethodValue;
        set { if (fillMethodValue != value) { fillMethodValue = value; fillOriginValue = 0; SetVerticesDirty(); } }
    }

    /// <summary>Where the fill starts: a value of the origin enum that goes with <see cref="fillMethod"/>.</summary>
    public int fillOrigin
    {
        get => fillOriginValue;
        set { if (fillOriginValue != value) { fillOriginValue = value; SetVerticesDirty(); } }
    }

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set
        {
            float v = Mathf.Clamp01(value);
            if (fillAmountValue.Equals(v)) return;
            fillAmountValue = v;
            SetVerticesDirty();
        }
    }

    public bool fillClockwise
    {
        get => fillClockwiseValue;
        set { if (fillClockwiseValue != value) { fillClockwiseValue = value; SetVerticesDirty(); } }
    }

    protected override void OnPopulateMesh(UIMesh toFill, Rect r)
    {
        var uv = new Rect(0f, 0f, 1f, 1f);
        if (typeValue == Type.Filled) Fill(toFill, r, uv, color);
        else toFill.AddQuad(r, uv, color);
    }

    private void Fill(UIMesh toFill, Rect r, Rect uv, Color32 c)
    {
        int o = fillOriginValue & 3;
        switch (fillMethodValue)
        {
            case FillMethod.Horizontal:
                FillGeometry.Linear(toFill, r, uv, c, false, o == (int)OriginHorizontal.Right, fillAmountValue);
                break;
            case FillMethod.Vertical:
                FillGeometry.Linear(toFill, r, uv, c, true, o == (int)OriginVertical.Top, fillAmountValue);
                break;
            case FillMethod.Radial90:
            {
                // From a corner, between its two edges; the diagonal points into the square.
                Vector2 corner = (Origin90)o switch
                {
                    Origin90.BottomLeft => new(0f, 0f),
                    Origin90.TopLeft => new(0f, 1f),
                    Origin90.TopRight => new(1f, 1f),
                    _ => new(1f, 0f),
                };
                float diagonal = (Origin90)o switch { Origin90.BottomLeft => 45f, Origin90.TopLeft => -45f, Origin90.TopRight => -135f, _ => 135f };
                FillGeometry.Radial(toFill, r, uv, c, corner, diagonal + (fillClockwiseValue ? 45f : -45f), 90f, fillClockwiseValue, fillAmountValue);
                break;
            }
            case FillMethod.Radial180:
            {
                // From the middle of an edge, sweeping the half turn on the square's side of it.
                Vector2 middle = (Origin180)o switch
                {
                    Origin180.Bottom => new(0.5f, 0f),
                    Origin180.Left => new(0f, 0.5f),
                    Origin180.Top => new(0.5f, 1f),
                    _ => new(1f, 0.5f),
                };
                float inward = (Origin180)o switch { Origin180.Bottom => 90f, Origin180.Left => 0f, Origin180.Top => -90f, _ => 180f };
                FillGeometry.Radial(toFill, r, uv, c, middle, inward + (fillClockwiseValue ? 90f : -90f), 180f, fillClockwiseValue, fillAmountValue);
                break;
            }
            default:
            {
                float start = (Origin360)o switch { Origin360.Bottom => -90f, Origin360.Right => 0f, Origin360.Top => 90f, _ => 180f };
                FillGeometry.Radial(toFill, r, uv, c, new Vector2(0.5f, 0.5f), start, 360f, fillClockwiseValue, fillAmountValue);
                break;
            }
        }
    }

    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0f;
    public virtual float preferredWidth => 0f;
    public virtual float flexibleWidth => -1f;
    public virtual float minHeight => 0f;
    public virtual float preferredHeight => 0f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;
}
