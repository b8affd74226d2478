/// <summary>Pops an interface object in from nothing each time it is shown.</summary>
public class Zoomer : Behaviour
{
    /// <summary>Seconds the pop-in takes.</summary>
    public float time = 0.35f;

    /// <summary>Seconds before the pop-in starts.</summary>
    public float delay;

    [NonSerialized] private Vector3 _cachedScale;

    protected override void OnEnable()
    {
        Tween.Kill(this);
        _cachedScale = transform.localScale;
        transform.localScale = Vector3.zero;
        transform.DOScale(_cachedScale, time).SetDelay(delay).SetId(this);
    }

    // Hidden mid pop-in: come back at full size next time rather than from wherever it stopped.
    protected override void OnDisable()
    {
        if (Tween.Kill(this) > 0) transform.localScale = _cachedScale;
    }
}
