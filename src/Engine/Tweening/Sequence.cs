namespace Vellimo.Engine;

/// <summary>
/// A handle to tweens and callbacks on one timeline, played, looped, paused and killed as one tween:
/// <code>
/// Tween.Sequence()
///     .Append(coin.DOMove(near, 0.3f))
///     .Join(coin.DOScale(1.2f, 0.3f))
///     .AppendInterval(0.1f)
///     .Append(coin.DOMove(counter, 0.5f).SetEase(Ease.InQuad))
///     .AppendCallback(AddCoin);
/// </code>
/// Parts are added in the frame the sequence is made, before it starts, and must not have started
/// themselves; the sequence then owns them (it kills them with itself). It eases linearly unless told otherwise.
/// </summary>
public readonly struct Sequence : ITweenHandle, IEquatable<Sequence>
{
    private readonly Tween handle;

    internal Sequence(SequenceCore core) => handle = new Tween(core);

    public Tween AsTween() => handle;

    public static implicit operator Tween(Sequence s) => s.handle;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(PlacementKind.Append, 0f, tween);

    /// <summary>Adds a tween at the start time of the last thing added.</summary>
    public Sequence Join(Tween tween) => Place(PlacementKind.Join, 0f, tween);

    /// <summary>Adds a tween at <paramref name="atPosition"/> seconds.</summary>
    public Sequence Insert(float atPosition, Tween tween) => Place(PlacementKind.Insert, Math.Max(0f, atPosition), tween);

    /// <summary>Adds a tween at the start, moving everything else later.</summary>
    public Sequence Prepend(Tween tween) => Place(PlacementKind.Prepend, 0f, tween);

    public Sequence AppendInterval(float seconds) => Place(PlacementKind.AppendInterval, Tween.Seconds(seconds), null, null);

    public Sequence PrependInterval(float seconds) => Place(PlacementKind.PrependInterval, Tween.Seconds(seconds), null, null);

    public Sequence AppendCallback(Action callback) => Place(PlacementKind.AppendCallback, 0f, null, callback ?? throw new ArgumentNullException(nameof(callback)));

    public Sequence InsertCallback(float atPosition, Action callback)
        => Place(PlacementKind.InsertCallback, Math.Max(0f, atPosition), null, callback ?? throw new ArgumentNullException(nameof(callback)));

    public bool IsActive() => handle.IsActive();
    public bool IsPlaying() => handle.IsPlaying();
    public bool IsComplete() => handle.IsComplete();
    public float Duration(bool includeLoops = true) => handle.Duration(includeLoops);
    public float Elapsed() => handle.Elapsed();
    public void Play() => handle.Play();
    public void Pause() => handle.Pause();
    public void Restart() => handle.Restart();
    public void Kill(bool complete = false) => handle.Kill(complete);
    public void Complete() => handle.Complete();

    private Sequence Place(PlacementKind kind, float value, Tween tween)
    {
        // A dead part (its target destroyed, say) is left out, as a dead handle does nothing.
        if (tween.Core is not { } part) return this;
        if (part.owner is not null) throw new InvalidOperationException("This tween is already in a sequence");
        if (part.started || part.position > 0f) throw new InvalidOperationException("A tween that has started cannot join a sequence");
        if (handle.Core is SequenceCore s && s.Contains(part)) throw new InvalidOperationException("A sequence cannot contain itself");
        return Place(kind, value, part, null);
    }

    private Sequence Place(PlacementKind kind, float value, TweenCore? part, Action? callback)
    {
        if (handle.Core is not SequenceCore s) return this;
        if (s.started || s.position > 0f) throw new InvalidOperationException("A sequence cannot change once it has started");
        s.Place(kind, value, part, callback);
        return this;
    }

    public bool Equals(Sequence other) => handle.Equals(other.handle);
    public override bool Equals(object? obj) => obj is Sequence s && Equals(s);
    public override int GetHashCode() => handle.GetHashCode();
    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);
    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
