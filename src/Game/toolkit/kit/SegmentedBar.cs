using System.Globalization;

/// <summary>
/// A progress bar made of segments, one between each pair of thresholds (the first from zero), with a marker at
/// the end of each segment that lights up once the value reaches its threshold: an event's rewards along its count.
/// </summary>
public class SegmentedBar : Behaviour
{
    public float[] thresholds = [];
    /// <summary>The fill of each segment, in order.</summary>
    public Image[] fills = [];
    public Image[] markers = [];
    public Sprite? markerSprite, reachedSprite;

    [NonSerialized] private float _value;

    public float Value => _value;

    /// <summary>How full segment <paramref name="segment"/> is at <paramref name="value"/>, from 0 to 1.</summary>
    public static float FillOf(float[] thresholds, int segment, float value)
    {
        float from = segment == 0 ? 0f : thresholds[segment - 1], to = thresholds[segment];
        return to <= from ? (value >= to ? 1f : 0f) : Mathf.Clamp01((value - from) / (to - from));
    }

    public void Show(float value)
    {
        _value = value;
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (i < fills.Length) fills[i].fillAmount = FillOf(thresholds, i, value);
            if (i < markers.Length) markers[i].sprite = value >= thresholds[i] ? reachedSprite : markerSprite;
        }
    }

    public static SegmentedBar Build(Component parent, Vector2 at, Vector2 size, float[] thresholds, float value = 0f)
    {
        RectTransform root = UiBuild.Rect("Progress", parent, at, size);
        SegmentedBar bar = root.gameObject.AddComponent<SegmentedBar>();
        bar.thresholds = thresholds;
        bar.markerSprite = SpriteCatalog.Get(KitArt.Marker);
        bar.reachedSprite = SpriteCatalog.Get(KitArt.MarkerReached);
        int n = thresholds.Length;
        float gap = 8f, length = (size.x - gap * (n - 1)) / n, left = -size.x * 0.5f, marker = size.y * 1.5f;
        bar.fills = new Image[n];
        bar.markers = new Image[n];
        for (int i = 0; i < n; i++)
        {
            float centre = left + length * 0.5f + i * (length + gap);
            UiBuild.Image("Track " + i, root, KitArt.SegmentTrack, new Vector2(centre, 0f), new Vector2(length, size.y), sliced: true);
            Image fill = UiBuild.Image("Fill " + i, root, KitArt.SegmentFill, new Vector2(centre, 0f), new Vector2(length, size.y), sliced: true);
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Horizontal;
            fill.fillOrigin = (int)Image.OriginHorizontal.Left;
            bar.fills[i] = fill;
        }
        for (int i = 0; i < n; i++)
        {
            float end = left + (i + 1) * length + i * gap + gap * 0.5f;
            bar.markers[i] = UiBuild.Image("Marker " + i, root, KitArt.Marker, new Vector2(end - marker * 0.3f, 0f), new Vector2(marker, marker));
            UiBuild.Label("Threshold", bar.markers[i], thresholds[i].ToString("0", CultureInfo.InvariantCulture), new Vector2(0f, -marker * 0.75f),
                new Vector2(marker * 1.6f, marker * 0.5f), (int)(marker * 0.36f), Palette.Outline, outline: false);
        }
        bar.Show(value);
        return bar;
    }
}
