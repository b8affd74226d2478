namespace Vellimo.Engine;

/// <summary>Waking, activation and destruction of objects, and the end-of-frame destroy queue.</summary>
internal sealed class Lifecycle
{
    private readonly List<EngineObject> destroyQueue = new();

    public void QueueDestroy(EngineObject obj) => destroyQueue.Add(obj);

    /// <summary>Runs the destroys queued this frame, including ones queued by OnDestroy handlers.</summary>
    public void FlushDestroys()
    {
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    public static void ComponentAdded(Component c)
    {
        GameObject go = c.gameObject;
        if (!go.ownerScene.IsRunning || !go.activeInHierarchy || WaitsForBuild(go)) return;
        Wake(c);
        if (!c.destroyed && go.activeInHierarchy) SwitchOn(c);
    }

    private static void Wake(Component c)
    {
        if (c.awakened) return;
        c.awakened = true;
        Guard(c, static x => x.InternalAwake());
    }

    /// <summary>Wakes and enables an object and its active descendants, parent before children.</summary>
    public static void ActivateHierarchy(GameObject go)
    {
        if (go.destroyed || !go.activeSelf) return;
        using (var comps = new ListSnapshot<Component>(go.components))
            for (int i = 0; i < comps.Count; i++)
            {
                Component c = comps[i];
                if (c.destroyed || !go.activeInHierarchy) continue;
                Wake(c);
                if (!c.destroyed && go.activeInHierarchy) SwitchOn(c);
            }
        using var children = new ListSnapshot<Transform>(go.transform.children);
        for (int i = 0; i < children.Count; i++)
            if (go.activeInHierarchy) ActivateHierarchy(children[i].gameObject);
    }

    /// <summary>An active object moved into a running scene from one that does not run (the templates, a scene being built), or the other way.</summary>
    public static void RunningChanged(GameObject go, bool running)
    {
        if (!running) DeactivateHierarchy(go);
        else if (!WaitsForBuild(go)) ActivateHierarchy(go);
    }

    /// <summary>While a scene builder runs, what it adds to running scenes (an object it keeps across loads) wakes once it returns, with the scene's own.</summary>
    private static bool WaitsForBuild(GameObject go)
    {
        SceneSystem scenes = GameHost.Current.Scenes;
        if (!scenes.IsBuilding) return false;
        scenes.WakeAfterBuild(go);
        return true;
    }

    /// <summary>Disables an object and its descendants and ends their coroutines.</summary>
    public static void DeactivateHierarchy(GameObject go)
    {
        if (go.destroyed) return;
        using (var comps = new ListSnapshot<Component>(go.components))
            for (int i = 0; i < comps.Count; i++)
            {
                Component c = comps[i];
                if (!c.awakened || c.destroyed) continue;
                SwitchOff(c);
                if (c is Behaviour b) GameHost.Current.Coroutines.StopAll(b);
            }
        using var children = new ListSnapshot<Transform>(go.transform.children);
        for (int i = 0; i < children.Count; i++)
            if (children[i].gameObject.activeSelf) DeactivateHierarchy(children[i].gameObject);
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case Transform t:
                DestroyNow(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                c.gameObject.components.Remove(c);
                break;
            case GameObject go:
                if (go.activeInHierarchy && go.ownerScene.IsRunning) DeactivateHierarchy(go);
                DestroyObject(go);
                Transform? parent = go.transform.parent;
                if (parent is not null) parent.children.Remove(go.transform);
                else go.ownerScene.RemoveRoot(go);
                break;
            default:
                obj.destroyed = true;
                break;
        }
    }

    private static void DestroyObject(GameObject go)
    {
        go.destroyed = true;
        foreach (Component c in go.components.ToArray()) DestroyComponent(c);
        foreach (Transform child in go.transform.children.ToArray()) DestroyObject(child.gameObject);
        go.DisposeAll();
    }

    private static void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        if (c.awakened)
        {
            SwitchOff(c);
            Guard(c, static x => x.InternalDestroy());
        }
        c.destroyed = true;
    }

    /// <summary>
    /// Enables a component unless it already is or its own flag is off. An object may be reached twice
    /// while it activates (a child made or activated in its parent's Awake), and a disabled component
    /// must not register with its systems.
    /// </summary>
    public static void SwitchOn(Component c)
    {
        if (c.switchedOn || !c.SelfEnabled) return;
        c.switchedOn = true;
        Guard(c, static x => x.InternalEnable());
    }

    public static void SwitchOff(Component c)
    {
        if (!c.switchedOn) return;
        c.switchedOn = false;
        Guard(c, static x => x.InternalDisable());
    }

    /// <summary>A failing callback is logged and the frame goes on.</summary>
    public static void Guard(Component c, Action action)
    {
        try { action(); }
        catch (Exception e) { Debug.LogException(new CallbackException(c, e)); }
    }

    /// <summary>As <see cref="Guard(Component, Action)"/>, for a callback that takes its component, so a static one allocates nothing.</summary>
    public static void Guard<T>(T c, Action<T> callback) where T : Component
    {
        try { callback(c); }
        catch (Exception e) { Debug.LogException(new CallbackException(c, e)); }
    }
}
