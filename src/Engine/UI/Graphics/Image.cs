namespace Vellimo.Engine;

/// <summary>
/// A sprite (or a plain colour without one) over the rectangle: stretched, nine-sliced (the sprite's
/// borders keep their size), tiled, or filled in part (across, up, or round like a clock hand). Sprite
/// pixels become canvas units through the sprite's and the canvas's pixels per unit.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    public enum Type { Simple, Sliced, Tiled, Filled }

    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    public enum OriginHorizontal { Left, Right }

    public enum OriginVertical { Bottom, Top }

    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }

    public enum Origin180 { Bottom, Left, Top, Right }

    public enum Origin360 { Bottom, Right, Top, Left }

    private Sprite? spriteValue;
    private Type typeValue = Type.Simple;
    private bool preserveAspectValue;
    private bool fillCenterValue = true;
    private float pixelsPerUnitMultiplierValue = 1f;
    private FillMethod fillMethodValue = FillMethod.Radial360;
    private int fillOriginValue;
    private float fillAmountValue = 1f;
    private bool fillClockwiseValue = true;

    public Sprite? sprite
    {
        get => spriteValue;
        set { if (!ReferenceEquals(spriteValue, value)) { spriteValue = value; SetVerticesDirty(); } }
    }

    public override Texture2D mainTexture => spriteValue?.texture ?? Texture2D.whiteTexture;

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images), placed by the pivot.</summary>
    public bool preserveAspect
    {
        get => preserveAspectValue;
        set { if (preserveAspectValue != value) { preserveAspectValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool fillCenter
    {
        get => fillCenterValue;
        set { if (fillCenterValue != value) { fillCenterValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Scales down the borders of a sliced image (and the tiles of a tiled one) when above 1.</summary>
    public float pixelsPerUnitMultiplier
    {
        get => pixelsPerUnitMultiplierValue;
        set { value = MathF.Max(0.01f, value); if (!pixelsPerUnitMultiplierValue.Equals(value)) { pixelsPerUnitMultiplierValue = value; SetVerticesDirty(); } }
    }

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float pixelsPerUnit => spriteValue is null ? 1f : spriteValue.pixelsPerUnit / (canvas?.referencePixelsPerUnit ?? 100f);

    public bool hasBorder => spriteValue is not null && spriteValue.border != Vector4.zero;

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

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public override void SetNativeSize()
    {
        if (spriteValue is null) return;
        RectTransform rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = spriteValue.rect.size / pixelsPerUnit;
    }

    protected override void OnPopulateMesh(UIMesh toFill, Rect r)
    {
        Color32 c = color;
        Rect uv = spriteValue?.uvRect ?? new Rect(0f, 0f, 1f, 1f);
        switch (typeValue)
        {
            case Type.Sliced when hasBorder:
                Sliced(toFill, r, c);
                break;
            case Type.Tiled when spriteValue is not null:
                Tiled(toFill, r, uv, c);
                break;
            case Type.Filled:
                Fill(toFill, Fitted(r), uv, c);
                break;
            default:
                toFill.AddQuad(Fitted(r), uv, c);
                break;
        }
    }

    /// <summary>The rectangle, narrowed to the sprite's proportions when they are kept.</summary>
    private Rect Fitted(Rect r)
    {
        if (!preserveAspectValue || spriteValue is null || r.width <= 0f || r.height <= 0f) return r;
        float spriteRatio = spriteValue.rect.width / spriteValue.rect.height;
        Vector2 pivot = rectTransform.pivot;
        if (spriteRatio > r.width / r.height)
        {
            float h = r.width / spriteRatio;
            return new Rect(r.x, r.y + (r.height - h) * pivot.y, r.width, h);
        }
        float w = r.height * spriteRatio;
        return new Rect(r.x + (r.width - w) * pivot.x, r.y, w, r.height);
    }

    /// <summary>Canvas units per sprite pixel for borders and tiles.</summary>
    private float UnitsPerPixel => 1f / (pixelsPerUnit * pixelsPerUnitMultiplierValue);

    /// <summary>Nine parts: corners at their size (shrunk together when the rectangle is smaller), edges and middle stretched.</summary>
    private void Sliced(UIMesh toFill, Rect r, Color32 c)
    {
        Sprite s = spriteValue!;
        Vector4 b = s.border; // left, bottom, right, top, in sprite pixels
        float k = UnitsPerPixel;
        float l = b.x * k, rt = b.z * k, bo = b.y * k, t = b.w * k;
        float sx = l + rt > r.width && l + rt > 0f ? r.width / (l + rt) : 1f;
        float sy = bo + t > r.height && bo + t > 0f ? r.height / (bo + t) : 1f;
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l * sx, r.xMax - rt * sx, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bo * sy, r.yMax - t * sy, r.yMax };
        Rect p = s.rect;
        float tw = s.texture.width, th = s.texture.height;
        Span<float> us = stackalloc float[] { p.xMin / tw, (p.xMin + b.x) / tw, (p.xMax - b.z) / tw, p.xMax / tw };
        // v goes down the texture: the sprite's bottom row has the largest v.
        Span<float> vs = stackalloc float[] { p.yMax / th, (p.yMax - b.y) / th, (p.yMin + b.w) / th, p.yMin / th };
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            if ((i == 1 && j == 1 && !fillCenterValue) || xs[i + 1] - xs[i] <= 1e-6f || ys[j + 1] - ys[j] <= 1e-6f) continue;
            toFill.AddQuad(Rect.MinMaxRect(xs[i], ys[j], xs[i + 1], ys[j + 1]), Rect.MinMaxRect(us[i], vs[j + 1], us[i + 1], vs[j]), c);
        }
    }

    /// <summary>The sprite repeated at its size from the bottom left; the last row and column are cut.</summary>
    private void Tiled(UIMesh toFill, Rect r, Rect uv, Color32 c)
    {
        float k = UnitsPerPixel;
        float tileW = spriteValue!.rect.width * k, tileH = spriteValue.rect.height * k;
        // A rectangle far larger than its tiles would make a huge mesh; stretch the tiles instead.
        const int maxTiles = 4096;
        float tiles = MathF.Ceiling(r.width / tileW) * MathF.Ceiling(r.height / tileH);
        if (tiles > maxTiles)
        {
            float grow = MathF.Sqrt(tiles / maxTiles);
            tileW *= grow;
            tileH *= grow;
        }
        for (float y = r.yMin; y < r.yMax - 1e-4f; y += tileH)
        for (float x = r.xMin; x < r.xMax - 1e-4f; x += tileW)
        {
            float w = MathF.Min(tileW, r.xMax - x), h = MathF.Min(tileH, r.yMax - y);
            var part = Rect.MinMaxRect(uv.xMin, uv.yMax - uv.height * (h / tileH), uv.xMin + uv.width * (w / tileW), uv.yMax);
            toFill.AddQuad(new Rect(x, y, w, h), part, c);
        }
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

    /// <summary>A sliced image asks for at least its borders; any image prefers its sprite's size.</summary>
    public virtual float minWidth => typeValue == Type.Sliced && hasBorder ? (spriteValue!.border.x + spriteValue.border.z) * UnitsPerPixel : 0f;
    public virtual float preferredWidth => spriteValue is null ? 0f : spriteValue.rect.width / pixelsPerUnit;
    public virtual float flexibleWidth => -1f;
    public virtual float minHeight => typeValue == Type.Sliced && hasBorder ? (spriteValue!.border.y + spriteValue.border.w) * UnitsPerPixel : 0f;
    public virtual float preferredHeight => spriteValue is null ? 0f : spriteValue.rect.height / pixelsPerUnit;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;
}
