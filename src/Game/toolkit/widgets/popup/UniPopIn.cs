using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>
/// Pops its object in each time it is shown: from a little small, just past full size and back, on real
/// time so a popup over a frozen game still moves.
/// </summary>
public class UniPopIn : Behaviour
{
    private static readonly IScheduler RealTime = new UnscaledTimeScheduler();

    /// <summary>The scale it starts from.</summary>
    public float from = 0.6f;
    public float duration = 0.32f;

    [NonSerialized] private IDisposable? _play;

    protected override void OnEnable()
    {
        _play?.Dispose();
        var start = new Vector3(from, from, 1f);
        transform.localScale = start;
        _play = Tweener.Play(start, Vector3.one, Easing.OutBack(duration), RealTime).SubscribeToLocalScale(transform);
    }

    // Hidden mid pop-in: shown at full size until the next pop-in.
    protected override void OnDisable()
    {
        _play?.Dispose();
        transform.localScale = Vector3.one;
    }
}
