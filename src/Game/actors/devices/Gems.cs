using Corvane.UniTween;
using R3;

/// <summary>A gem of a level's gem group (tag "Tag_Win"): it lies, flies into the hero when collected, or is eaten by lava.</summary>
public class Gems : Behaviour
{
    [NonSerialized] private IDisposable? _disposable;
    [NonSerialized] private Rigidbody2D? _rigid;
    [NonSerialized] private Collider2D? _collider;

    protected override void Start()
    {
        _rigid = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
    }

    /// <summary>Flies in a straight line into <paramref name="parent"/> over <paramref name="duration"/> seconds, then goes out.</summary>
    public void CollectByPlayer(Transform parent, float duration)
    {
        transform.SetParent(parent, true);
        if (_rigid.IsAlive()) _rigid.simulated = false;
        if (_collider.IsAlive()) _collider.enabled = false;
        _disposable = Vector3Extensions.Play(transform.localPosition, Vector3.zero, Easing.Interpolate(Easing.Type.Linear, duration))
            .SubscribeToLocalPosition(transform, static t => t.gameObject.SetActive(false))
            .AddTo(this);
    }

    /// <summary>Stops the flight where it is.</summary>
    public void Dispose() => _disposable?.Dispose();
}
