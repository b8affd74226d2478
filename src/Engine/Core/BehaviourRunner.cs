namespace Vellimo.Engine;

/// <summary>The running behaviours, kept in one list per hook so a frame only calls what a type overrides.</summary>
internal sealed class BehaviourRunner
{
    private readonly SlotList fixedList = new((b, i) => b.fixedSlot = i);
    private readonly SlotList updateList = new((b, i) => b.updateSlot = i);
    private readonly SlotList lateList = new((b, i) => b.lateSlot = i);
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly HashSet<Behaviour> all = new();

    public IEnumerable<Behaviour> Running => all;

    public void Add(Behaviour b)
    {
        all.Add(b);
        BehaviourHooks hooks = b.Hooks;
        if (hooks.FixedUpdate) b.fixedSlot = fixedList.Add(b);
        if (hooks.Update) b.updateSlot = updateList.Add(b);
        if (hooks.LateUpdate) b.lateSlot = lateList.Add(b);
        if (!b.started) startQueue.Add(b);
    }

    public void Remove(Behaviour b)
    {
        all.Remove(b);
        if (b.fixedSlot >= 0) { fixedList.RemoveAt(b.fixedSlot); b.fixedSlot = -1; }
        if (b.updateSlot >= 0) { updateList.RemoveAt(b.updateSlot); b.updateSlot = -1; }
        if (b.lateSlot >= 0) { lateList.RemoveAt(b.lateSlot); b.lateSlot = -1; }
    }

    /// <summary>Starts everything enabled since the last call; a Start that enables more runs those too.</summary>
    public void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (Behaviour b in startBatch)
            {
                if (!b.running || b.started || b.destroyed) continue;
                b.started = true;
                Lifecycle.Guard(b, b.InvokeStart);
            }
            startBatch.Clear();
        }
    }

    public void RunFixedUpdate() => Run(fixedList, 0);
    public void RunUpdate() => Run(updateList, 1);
    public void RunLateUpdate() => Run(lateList, 2);

    private static void Run(SlotList list, int hook)
    {
        Behaviour?[] items = list.Items;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = items[i];
            if (b is null || !b.started) continue;
            try
            {
                switch (hook)
                {
                    case 0: b.InvokeFixedUpdate(); break;
                    case 1: b.InvokeUpdate(); break;
                    default: b.InvokeLateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(new CallbackException(b, e));
            }
        }
    }

    /// <summary>Closes the holes left by removals; runs between frames so no iteration sees indices move.</summary>
    public void Compact()
    {
        fixedList.Compact();
        updateList.Compact();
        lateList.Compact();
    }
}
