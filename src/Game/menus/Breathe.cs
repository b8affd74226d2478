/// <summary>A gentle, endless swell and bob that keeps a still picture alive (a prize, a badge, a logo).</summary>
public class Breathe : Behaviour
{
    /// <summary>How much bigger it grows at the top of a breath (0.05 is 5 %).</summary>
    public float scale = 0.05f;
    /// <summary>How far it rises at the top of a breath, in its parent's units.</summary>
    public float bob;
    public float period = 1.6f;
    /// <summary>Where in the cycle it starts (0..1), so neighbours do not move in step.</summary>
    public float phase;
    public bool unscaledTime = true;

    [NonSerialized] private Vector3 restScale;
    [NonSerialized] private Vector3 restPosition;
    [NonSerialized] private float t;

    protected override void OnEnable()
    {
        restScale = transform.localScale;
        restPosition = transform.localPosition;
        t = phase * period;
    }

    // Without a bob it leaves the position alone, so a layout may move it while it breathes.
    protected override void OnDisable()
    {
        transform.localScale = restScale;
        if (bob != 0f) transform.localPosition = restPosition;
    }

    protected override void Update()
    {
        t += unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        float wave = 0.5f - 0.5f * Mathf.Cos(t / Mathf.Max(0.01f, period) * Mathf.PI * 2f);
        transform.localScale = restScale * (1f + scale * wave);
        if (bob != 0f) transform.localPosition = restPosition + new Vector3(0f, bob * wave, 0f);
    }
}
