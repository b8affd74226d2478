/*
 * Carries the state of one load between SceneSystem, which sets progress and calls Complete, and
 * callers, who poll isDone, subscribe to completed or await it. Complete takes effect once;
 * handlers run before awaiting code, and whoever arrives later is called at once.
 */
using System.Runtime.CompilerServices;

namespace Vellimo.Engine;

/// <summary>A loading step that completes on the main loop. A scene load holds at progress 0.9 while activation is not allowed.</summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? completedHandlers;
    private readonly List<Action> continuations = new();

    public bool isDone { get; private set; }
    public float progress { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }

    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else completedHandlers += value;
        }
        remove => completedHandlers -= value;
    }

    internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        // Set before anyone is called, so a handler or continuation that subscribes again now runs
        // at once instead of changing the list being walked.
        isDone = true;
        Listeners.Notify(completedHandlers, h => h(this));
        foreach (Action c in continuations) c();
        continuations.Clear();
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter : INotifyCompletion
    {
        private readonly AsyncOperation op;
        public Awaiter(AsyncOperation op) => this.op = op;
        public bool IsCompleted => op.isDone;
        public void GetResult() { }
        public void OnCompleted(Action continuation)
        {
            if (op.isDone) continuation();
            else op.continuations.Add(continuation);
        }
    }
}
