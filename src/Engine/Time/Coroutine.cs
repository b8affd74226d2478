using System.Collections;

namespace Vellimo.Engine;

/// <summary>A routine stepped by the frame, owned by a behaviour and ended with it.</summary>
public sealed class Coroutine : YieldInstruction
{
    // The running routine; the ones that started it wait below it, kept only when a routine nests another.
    private IEnumerator? top;
    private Stack<IEnumerator>? below;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        top = routine;
    }

    internal Behaviour Owner { get; }

    /// <summary>The routine to step; null once the outermost one has finished.</summary>
    internal IEnumerator? Top => top;

    /// <summary>A routine yielded a nested one, which runs to its end before the yielding one goes on.</summary>
    internal void Nest(IEnumerator nested)
    {
        (below ??= new Stack<IEnumerator>()).Push(top!);
        top = nested;
    }

    /// <summary>The running routine finished: the one that nested it goes on, if any.</summary>
    internal void Unnest() => top = below is { Count: > 0 } ? below.Pop() : null;
    internal CoroutineWait Wait;
    internal float ResumeAt;
    internal object? WaitingOn;
    internal int SteppedFrame = -1;

    public bool IsDone { get; internal set; }
}
