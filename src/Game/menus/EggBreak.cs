/// <summary>
/// An egg on the pet screen that can break: it wobbles, cracks across and its top flies off while the
/// bottom drops away, both fading. <see cref="Whole"/> puts it back together.
/// </summary>
public class EggBreak : Behaviour
{
    public const float Wobble = 0.3f;
    public const float Duration = 0.8f;

    public Image? whole, top, bottom;

    [NonSerialized] private float _time = -1f;
    [NonSerialized] private float _speed = 1f;

    /// <summary>The egg is breaking (from the press until its halves have gone).</summary>
    public bool Breaking => _time >= 0f;

    public void Whole()
    {
        _time = -1f;
        Pose(0f);
    }

    public void Break(float speed)
    {
        _speed = Math.Max(0.01f, speed);
        _time = 0f;
        Pose(0f);
    }

    protected override void Update()
    {
        if (_time < 0f) return;
        _time += Time.deltaTime * _speed;
        Pose(Math.Min(_time, Duration));
        if (_time >= Duration) _time = -1f;
    }

    /// <summary>The egg at <paramref name="t"/> seconds into its break.</summary>
    public void Pose(float t)
    {
        bool cracked = t > Wobble;
        if (whole.IsAlive())
        {
            whole.gameObject.SetActive(!cracked);
            float shake = t > 0f && !cracked ? Mathf.Sin(t * 60f) * 10f : 0f;
            whole.transform.localEulerAngles = new Vector3(0f, 0f, shake);
        }
        float open = cracked ? (t - Wobble) / (Duration - Wobble) : 0f;
        Place(top, cracked, new Vector3(40f * open, 160f * open, 0f), 35f * open, 1f - open);
        Place(bottom, cracked, new Vector3(-10f * open, -40f * open, 0f), -10f * open, 1f - open);
    }

    private static void Place(Image? half, bool shown, Vector3 offset, float angle, float alpha)
    {
        if (!half.IsAlive()) return;
        half.gameObject.SetActive(shown);
        half.transform.localPosition = offset;
        half.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        half.color = Color.white.WithAlpha(alpha);
    }
}
