using R3;

namespace Corvane.UniUI;

/// <summary>A subject whose every value carries a phase; subscribers take the values of one phase.</summary>
public sealed class PhasedSubject<T> : IDisposable
{
    private readonly Subject<(T Value, Phase Phase)> subject = new();

    public void OnNext(T value, Phase phase) => subject.OnNext((value, phase));

    /// <summary>The values published in <paramref name="phase"/>.</summary>
    public Observable<T> Of(Phase phase)
        => subject.Where(phase, static (p, wanted) => p.Phase == wanted).Select(static p => p.Value);

    public void Dispose() => subject.Dispose();
}
