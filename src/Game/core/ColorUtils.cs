/// <summary>Colour shifts in hue, saturation and value, rich-text tags and the game's named colours.</summary>
public static class ColorUtils
{
    public enum HSVValueType
    {
        Hue = 0,
        Saturation = 1,
        Value = 2,
    }

    public static Color pink => new Color32(255, 105, 180, 255);
    public static Color orange => new Color32(255, 162, 0, 255);
    public static Color gold => new Color32(255, 208, 180, 255);
    public static Color lightGreen => new Color32(11, 255, 111, 255);
    public static Color lightBlue => new Color32(127, 232, 255, 255);
    public static Color niceBlue => new Color32(51, 153, 255, 255);

    /// <summary>
    /// Shifts hue, saturation and value, each wrapped into [0, 1): a shifted component that reaches
    /// 1 becomes 0, one with shift 0 is left as it is (1 included). Alpha is kept.
    /// </summary>
    public static Color ShiftHSV(Color c, float dh, float ds, float dv)
    {
        Vector3 hsv = GetHSVVector(c);
        Color shifted = FromHSV(Wrap(hsv.x, dh), Wrap(hsv.y, ds), Wrap(hsv.z, dv));
        shifted.a = c.a;
        return shifted;
    }

    private static float Wrap(float component, float shift)
    {
        if (shift == 0f) return component;
        component += shift;
        while (component < 0f) component += 1f;
        return component % 1f;
    }

    /// <summary>"#RRGGBBAA", for a rich-text colour tag.</summary>
    public static string RichTextTag(Color c)
    {
        Color32 c32 = c;
        return $"#{c32.r:X2}{c32.g:X2}{c32.b:X2}{c32.a:X2}";
    }

    public static float GetHSVValue(Color c, HSVValueType type)
    {
        Vector3 hsv = GetHSVVector(c);
        return type switch
        {
            HSVValueType.Hue => hsv.x,
            HSVValueType.Saturation => hsv.y,
            HSVValueType.Value => hsv.z,
            _ => 0f,
        };
    }

    /// <summary>(hue, saturation, value), each in [0, 1].</summary>
    public static Vector3 GetHSVVector(Color c)
    {
        float max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        float min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        float range = max - min;
        if (max <= 0f) return Vector3.zero;
        if (range <= 0f) return new Vector3(0f, 0f, max);
        float sector = max == c.r ? (c.g - c.b) / range
            : max == c.g ? 2f + (c.b - c.r) / range
            : 4f + (c.r - c.g) / range;
        float hue = sector / 6f;
        if (hue < 0f) hue += 1f;
        return new Vector3(hue, range / max, max);
    }

    /// <summary>The opaque colour of hue v.x, saturation v.y and value v.z.</summary>
    public static Color FromHSVVector(Vector3 v) => FromHSV(v.x, v.y, v.z);

    private static Color FromHSV(float h, float s, float v)
    {
        if (s <= 0f) return new Color(v, v, v);
        float h6 = h * 6f;
        int sector = (int)MathF.Floor(h6);
        float f = h6 - sector;
        float p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        return SharedNumbers.Repeat(sector, 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
