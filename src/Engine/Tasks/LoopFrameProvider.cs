/*
 * Steps registered work items once per Run, passing them the same frame number. Register puts an
 * item in added under the gate, and Run moves it to items before stepping. An item leaves when its
 * MoveNext returns false or throws.
 */
using R3;

namespace Vellimo.Engine;

/// <summary>An R3 frame provider run by one phase of the main loop (update, fixed update or end of frame).</summary>
public sealed class LoopFrameProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> items = new();
    private readonly List<IFrameRunnerWorkItem> added = new();
    private readonly object gate = new();
    private readonly Func<long> frameCount;

    internal LoopFrameProvider(Func<long> frameCount) => this.frameCount = frameCount;

    public override long GetFrameCount() => frameCount();

    public override void Register(IFrameRunnerWorkItem callback)
    {
        lock (gate) added.Add(callback);
    }

    internal void Run()
    {
        if (added.Count > 0)
            lock (gate)
            {
                items.AddRange(added);
                added.Clear();
            }
        if (items.Count == 0) return;
        long frame = frameCount();
        // An item registered during this pass waits in added until the next Run, so items does not
        // grow here.
        for (int i = 0; i < items.Count; i++)
        {
            bool keep;
            try { keep = items[i].MoveNext(frame); }
            catch (Exception e)
            {
                Debug.LogException(e);
                keep = false;
            }
            // Nulling the slot keeps the later indexes in place; RemoveAll compacts the list after
            // the pass.
            if (!keep) items[i] = null!;
        }
        items.RemoveAll(x => x is null);
    }
}
