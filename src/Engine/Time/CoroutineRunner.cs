/*
 * Keeps the active coroutines in one list and moves each forward when its wait is over. Start runs
 * a routine at once up to its first wait; afterwards the three Run methods, one per phase, ask
 * Ready about each entry and Step those that pass. Step records the next wait through SetWait.
 * Stopping only sets IsDone, and the entry leaves the list at the end of a later pass.
 */
using System.Collections;

namespace Vellimo.Engine;

/// <summary>Steps coroutines at their wait points: after Update, after each fixed step, and at the end of the frame.</summary>
internal sealed class CoroutineRunner
{
    private readonly List<Coroutine> active = new();

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        active.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine co) => co.IsDone = true;

    public void StopAll(Behaviour owner)
    {
        foreach (Coroutine co in active)
            if (co.Owner == owner) co.IsDone = true;
    }

    public void RunFrame() => Run(CoroutineWait.NextFrame);
    public void RunFixed() => Run(CoroutineWait.FixedStep);
    public void RunEndOfFrame() => Run(CoroutineWait.EndOfFrame);

    private void Run(CoroutineWait phase)
    {
        int frame = Time.frameCount;
        // The count is taken once, so a coroutine started by one stepped here is left for a later
        // pass; finished entries are dropped only after the loop, which keeps the indexes valid.
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine co = active[i];
            if (co.IsDone) continue;
            // An inactive owner ends its coroutines for good; activating it again does not resume
            // them.
            if (!co.Owner.IsAlive() || !co.Owner.gameObject.activeInHierarchy) { co.IsDone = true; continue; }
            if (Ready(co, phase, frame)) Step(co);
        }
        active.RemoveAll(c => c.IsDone);
    }

    private static bool Ready(Coroutine co, CoroutineWait phase, int frame)
    {
        switch (co.Wait)
        {
            case CoroutineWait.FixedStep:
            case CoroutineWait.EndOfFrame:
                return co.Wait == phase;
            default:
                // A coroutine already stepped under this frame count is held back, so one started
                // during Update does not run again right after it.
                if (phase != CoroutineWait.NextFrame || co.SteppedFrame == frame) return false;
                return co.Wait switch
                {
                    CoroutineWait.ScaledTime => Time.time >= co.ResumeAt,
                    CoroutineWait.RealTime => Time.unscaledTime >= co.ResumeAt,
                    CoroutineWait.Condition => !IsWaiting(co.WaitingOn),
                    _ => true,
                };
        }
    }

    private static bool IsWaiting(object? on) => on switch
    {
        CustomYieldInstruction c => c.keepWaiting,
        Coroutine c => !c.IsDone,
        AsyncOperation op => !op.isDone,
        Task t => !t.IsCompleted,
        _ => false,
    };

    private static void Step(Coroutine co)
    {
        co.SteppedFrame = Time.frameCount;
        while (true)
        {
            IEnumerator top = co.Top!;
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogException(new CallbackException(co.Owner, e));
                co.IsDone = true;
                return;
            }
            // The routine may have stopped its own coroutine during MoveNext; no new wait is set
            // then.
            if (co.IsDone) return;
            if (!more)
            {
                // The outer routine goes on within the same step, so the end of a nested one costs
                // no frame.
                co.Unnest();
                if (co.Top is null) { co.IsDone = true; return; }
                continue;
            }
            object? current = top.Current;
            if (current is IEnumerator nested) { co.Nest(nested); continue; }
            SetWait(co, current);
            return;
        }
    }

    private static void SetWait(Coroutine co, object? current)
    {
        co.WaitingOn = null;
        switch (current)
        {
            case WaitForSeconds w:
                co.Wait = CoroutineWait.ScaledTime;
                // Counted from the clock at the yield: 0.5 seconds yielded at 10 resumes in the
                // first per-frame pass at 10.5 or later.
                co.ResumeAt = Time.time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                co.Wait = CoroutineWait.RealTime;
                co.ResumeAt = Time.unscaledTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                co.Wait = CoroutineWait.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                co.Wait = CoroutineWait.FixedStep;
                break;
            case CustomYieldInstruction or Coroutine or AsyncOperation or Task:
                co.Wait = CoroutineWait.Condition;
                co.WaitingOn = current;
                break;
            // Null and any unrecognised object wait one frame.
            default:
                co.Wait = CoroutineWait.NextFrame;
                break;
        }
    }
}
