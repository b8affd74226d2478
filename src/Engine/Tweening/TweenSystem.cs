using R3;

namespace Vellimo.Engine;

/// <summary>
/// Runs a host's tweens once a frame, right after Update, each on its own clock (game or real time).
/// New tweens join at the next run, so a tween made in Update already moves that frame and a tween
/// can still be put into a sequence in the frame it was made. Killed cores leave the list at the end
/// of a run and go back to their pools.
/// </summary>
internal sealed class TweenSystem : EngineSystem, IFrameRunnerWorkItem
{
    private readonly List<TweenCore> active = new();
    private readonly List<TweenCore> added = new();
    private bool shutDown;

    public TweenSystem() => GameHost.Current.UpdateProvider.Register(this);

    public static TweenSystem Current => GameHost.Current.System<TweenSystem>();

    public void Add(TweenCore core) => added.Add(core);

    bool IFrameRunnerWorkItem.MoveNext(long frameCount)
    {
        if (shutDown) return false;
        Run(Time.deltaTime, Time.unscaledDeltaTime);
        return true;
    }

    internal void Run(float deltaTime, float unscaledDeltaTime)
    {
        Merge();
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            TweenCore t = active[i];
            if (t.killed || !t.playing || t.owner is not null) continue;
            if (t.TargetGone)
            {
                Kill(t);
                continue;
            }
            t.Goto(t.position + (t.unscaled ? unscaledDeltaTime : deltaTime), callbacks: true);
            if (t.killed || !t.completed) continue;
            t.playing = false;
            if (t.autoKill) Kill(t);
        }
        Sweep();
    }

    /// <summary>Kills the running tweens (not parts of sequences) whose id equals <paramref name="idOrTarget"/> or whose target it is.</summary>
    public int Kill(object idOrTarget, bool complete)
    {
        return KillMatching(active, idOrTarget, complete) + KillMatching(added, idOrTarget, complete);
    }

    public int KillAll(bool complete) => KillMatching(active, null, complete) + KillMatching(added, null, complete);

    public int Complete(object idOrTarget)
    {
        return CompleteMatching(active, idOrTarget) + CompleteMatching(added, idOrTarget);
    }

    public bool IsTweening(object idOrTarget)
    {
        foreach (TweenCore t in active)
            if (Matches(t, idOrTarget) && t.playing) return true;
        foreach (TweenCore t in added)
            if (Matches(t, idOrTarget) && t.playing) return true;
        return false;
    }

    /// <summary>Completion (when asked) then death; a sequence takes its parts with it.</summary>
    public static void Kill(TweenCore t, bool complete = false)
    {
        if (t.killed) return;
        if (complete) t.CompleteNow();
        if (t is SequenceCore s) s.KillParts();
        t.MarkKilled();
    }

    public override void Shutdown()
    {
        shutDown = true;
        active.Clear();
        added.Clear();
    }

    private static int KillMatching(List<TweenCore> list, object? key, bool complete)
    {
        int n = 0;
        // Callbacks may add tweens while this runs; those are left alone.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            TweenCore t = list[i];
            if (!(key is null ? IsTop(t) : Matches(t, key))) continue;
            Kill(t, complete);
            n++;
        }
        return n;
    }

    private static int CompleteMatching(List<TweenCore> list, object key)
    {
        int n = 0;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            TweenCore t = list[i];
            if (!Matches(t, key) || t.completed) continue;
            t.CompleteNow();
            n++;
            if (!t.killed && t.autoKill) Kill(t);
        }
        return n;
    }

    private static bool IsTop(TweenCore t) => !t.killed && t.owner is null;

    private static bool Matches(TweenCore t, object key)
        => IsTop(t) && (Equals(t.id, key) || ReferenceEquals(t.target, key));

    private void Merge()
    {
        foreach (TweenCore t in added)
        {
            if (t.owner is not null) continue;
            if (t.killed) t.Recycle();
            else active.Add(t);
        }
        added.Clear();
    }

    private void Sweep()
    {
        int write = 0;
        for (int read = 0; read < active.Count; read++)
        {
            TweenCore t = active[read];
            if (t.killed && t.owner is null) t.Recycle();
            else if (t.owner is null) active[write++] = t;
        }
        active.RemoveRange(write, active.Count - write);
    }
}
