using System.Collections;

namespace Vellimo.Engine;

/// <summary>A routine stepped by the frame, owned by a behaviour and ended with it.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    internal Behaviour Owner { get; }
    internal Stack<IEnumerator> Stack { get; } = new();
    internal CoroutineWait Wait;
    internal float ResumeAt;
    internal object? WaitingOn;
    internal int SteppedFrame = -1;

    public bool IsDone { get; internal set; }
}
