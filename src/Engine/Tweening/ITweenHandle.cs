namespace Vellimo.Engine;

/// <summary>A <see cref="Tween"/> or a <see cref="Sequence"/>: what the settings (SetEase, OnComplete, ...) apply to.</summary>
public interface ITweenHandle
{
    Tween AsTween();
}
