using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Vellimo.Engine;

/// <summary>The running behaviours, kept in one list per hook so a frame only calls what a type overrides.</summary>
internal sealed class BehaviourRunner
{
    private readonly SlotList fixedList, updateList, lateList;
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();
    // Each enabled behaviour with its places in the lists, kept here rather than on the behaviour so the
    // fields the loop touches (and the first fields of the game's own types) share the object's first line.
    private readonly Dictionary<Behaviour, Places> all = new();

    public BehaviourRunner()
    {
        fixedList = new SlotList((b, i) => PlacesOf(b).Fixed = i);
        updateList = new SlotList((b, i) => PlacesOf(b).Update = i);
        lateList = new SlotList((b, i) => PlacesOf(b).Late = i);
    }

    public IEnumerable<Behaviour> Running => all.Keys;

    /// <summary>A behaviour joins the per-frame lists once it has started, so the loops never test for that.</summary>
    public void Add(Behaviour b)
    {
        if (!all.TryAdd(b, Places.None)) return;
        if (b.started) Schedule(b);
        else startQueue.Add(b);
    }

    private void Schedule(Behaviour b)
    {
        BehaviourHooks hooks = BehaviourHooks.For(b.GetType());
        ref Places places = ref PlacesOf(b);
        if (hooks.FixedUpdate) places.Fixed = fixedList.Add(b);
        if (hooks.Update) places.Update = updateList.Add(b);
        if (hooks.LateUpdate) places.Late = lateList.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if (!all.Remove(b, out Places places)) return;
        if (places.Fixed >= 0) fixedList.RemoveAt(places.Fixed);
        if (places.Update >= 0) updateList.RemoveAt(places.Update);
        if (places.Late >= 0) lateList.RemoveAt(places.Late);
    }

    private ref Places PlacesOf(Behaviour b) => ref CollectionsMarshal.GetValueRefOrNullRef(all, b);

    /// <summary>A behaviour's index in each hook's list, -1 where its type does not override the hook.</summary>
    private struct Places
    {
        public static readonly Places None = new() { Fixed = -1, Update = -1, Late = -1 };
        public int Fixed, Update, Late;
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
                Lifecycle.Guard(b, static x => x.InvokeStart());
                if (b.running) Schedule(b);
            }
            startBatch.Clear();
        }
    }

    public void RunFixedUpdate() => Run<FixedUpdateHook>(fixedList);
    public void RunUpdate() => Run<UpdateHook>(updateList);
    public void RunLateUpdate() => Run<LateUpdateHook>(lateList);

    // Struct hooks so each loop compiles to direct calls.
    private interface IHook { void Call(Behaviour b); }
    private readonly struct FixedUpdateHook : IHook { public void Call(Behaviour b) => b.InvokeFixedUpdate(); }
    private readonly struct UpdateHook : IHook { public void Call(Behaviour b) => b.InvokeUpdate(); }
    private readonly struct LateUpdateHook : IHook { public void Call(Behaviour b) => b.InvokeLateUpdate(); }

    // A failing callback resumes the loop at the next item. A callback that enables behaviours may move the
    // list to a bigger array, where later removals then land: the running flag, not the slot, says whether
    // an item still takes part.
    private static void Run<THook>(SlotList list) where THook : struct, IHook
    {
        Behaviour?[] items = list.Items;
        int count = list.Count, next = 0;
        while (next < count)
        {
            try
            {
                RunFrom<THook>(items, count, ref next);
            }
            catch (Exception e)
            {
                // A behaviour that switched itself off before failing has left its slot.
                Behaviour? failed = items[next++];
                Debug.LogException(failed is null ? e : new CallbackException(failed, e));
            }
        }
    }

    // Items this far ahead are fetched into the cache while the current ones run.
    private const int PrefetchDistance = 16;

    // Apart from the try, so the index lives in a register; next says where a failure happened. The list's
    // count never exceeds its array, so the reads skip the bounds checks. Each behaviour sits on its own object
    // far from the others, which the hardware prefetchers cannot follow through an array of references: the
    // loop asks for each object a few items before it calls it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static unsafe void RunFrom<THook>(Behaviour?[] items, int count, ref int next) where THook : struct, IHook
    {
        ref Behaviour? first = ref MemoryMarshal.GetArrayDataReference(items);
        for (int i = next; i < count; i++)
        {
            next = i;
            if (Sse.IsSupported && i + PrefetchDistance < count)
            {
                // The reference's bits as an address: a stale one after a collection only makes the hint miss.
                nint ahead = Unsafe.As<Behaviour?, nint>(ref Unsafe.Add(ref first, i + PrefetchDistance));
                if (ahead != 0) Sse.Prefetch0((void*)ahead);
            }
            Behaviour? b = Unsafe.Add(ref first, i);
            if (b is not null && b.running) default(THook).Call(b);
        }
        next = count;
    }

    /// <summary>Closes the holes left by removals; runs between frames so no iteration sees indices move.</summary>
    public void Compact()
    {
        fixedList.Compact();
        updateList.Compact();
        lateList.Compact();
    }
}
