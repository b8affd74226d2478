using R3;

namespace Corvane.UniUI;

/// <summary>The four reactions a display mode wires to a bar's changes; those not made are empty.</summary>
public readonly record struct ProgressWiring(IDisposable ForegroundDid, IDisposable ForegroundDo, IDisposable DelayedDid, IDisposable DelayedDo)
{
    public static ProgressWiring None => new(Disposable.Empty, Disposable.Empty, Disposable.Empty, Disposable.Empty);
}
