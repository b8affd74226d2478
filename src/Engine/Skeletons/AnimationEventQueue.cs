namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Notifications wait here until the state is consistent, then go out in order: the entry's listeners,
/// then the state's. A listener may set or clear animations; what that queues goes out in the same
/// drain. A listener that throws is logged and the others still hear.
/// </summary>
internal sealed class AnimationEventQueue
{
    private readonly List<(AnimationEventKind Kind, TrackEntry Entry, Event? Event)> items = new();
    private bool draining;

    public void Add(AnimationEventKind kind, TrackEntry entry, Event? e = null) => items.Add((kind, entry, e));

    public void Drain(AnimationState state)
    {
        if (draining) return;
        draining = true;
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                (AnimationEventKind kind, TrackEntry entry, Event? e) = items[i];
                try { entry.Raise(kind, e); }
                catch (Exception ex) { Debug.LogException(ex); }
                try { state.Raise(kind, entry, e); }
                catch (Exception ex) { Debug.LogException(ex); }
            }
        }
        finally
        {
            items.Clear();
            draining = false;
        }
    }
}
