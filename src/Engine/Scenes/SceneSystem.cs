/*
 * Holds a host's scenes and turns queued load requests into running ones. QueueLoad only stores a
 * request; Advance takes the oldest and Activate runs its builder, with building steering new root
 * objects to the new scene through CreationScene. Objects wake only after the builder ends, then
 * SceneLoaded is raised and the operation completes. Unload skips the queue and finishes before it
 * returns.
 */
namespace Vellimo.Engine;

/// <summary>The host's scenes: the loaded ones, the don't-destroy scene, the template scene and the load queue.</summary>
internal sealed class SceneSystem
{
    private sealed record PendingLoad(string Name, Action Builder, LoadSceneMode Mode, AsyncOperation Operation);

    private readonly List<PendingLoad> pending = new();
    private readonly List<GameObject> wakeAfterBuild = new();
    private Scene? building;

    public SceneSystem()
    {
        DontDestroy = new Scene("DontDestroyOnLoad", SceneKind.DontDestroy) { isLoaded = true };
        // Not marked loaded, so IsRunning is false and RunningScenes does not yield the templates.
        Templates = new Scene("Templates", SceneKind.Templates);
        Active = new Scene("Untitled", SceneKind.Regular) { isLoaded = true };
        Loaded.Add(Active);
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public List<Scene> Loaded { get; } = new();
    public Scene Active { get; private set; }
    public Scene DontDestroy { get; }
    public Scene Templates { get; }

    public Scene CreationScene => building ?? Active;

    public bool IsBuilding => building is not null;

    public void WakeAfterBuild(GameObject go)
    {
        if (!wakeAfterBuild.Contains(go)) wakeAfterBuild.Add(go);
    }

    public IEnumerable<Scene> RunningScenes()
    {
        // A copy, since the caller may load or unload between steps; IsRunning is tested as each
        // scene is reached, so one still being built is skipped.
        foreach (Scene s in Loaded.ToArray())
            if (s.IsRunning) yield return s;
        yield return DontDestroy;
    }

    public bool SetActive(Scene scene)
    {
        if (!Loaded.Contains(scene)) return false;
        Active = scene;
        return true;
    }

    public AsyncOperation QueueLoad(string name, Action builder, LoadSceneMode mode)
    {
        var op = new AsyncOperation();
        pending.Add(new PendingLoad(name, builder, mode, op));
        return op;
    }

    /// <summary>Runs at the start of a frame: a load reports 0.9 and activates once allowed, one at a time.</summary>
    public void Advance()
    {
        if (pending.Count == 0) return;
        PendingLoad load = pending[0];
        load.Operation.progress = 0.9f;
        // A load held back stays at the head, so those queued behind it wait too: with A held and
        // B queued, B does not start until A is allowed.
        if (!load.Operation.allowSceneActivation) return;
        pending.RemoveAt(0);
        Activate(load);
    }

    private void Activate(PendingLoad load)
    {
        // keepActive is false since Active is replaced just below; with true, unloading the last
        // scene would add an empty Untitled scene beside the new one.
        if (load.Mode == LoadSceneMode.Single)
            foreach (Scene old in Loaded.ToArray()) UnloadNow(old, keepActive: false);

        var scene = new Scene(load.Name, SceneKind.Regular) { isLoaded = true, building = true };
        Loaded.Add(scene);
        if (load.Mode == LoadSceneMode.Single) Active = scene;
        building = scene;
        GameHost.Current.TimeState.sceneLoadTime = GameHost.Current.TimeState.time;
        // A builder that throws is logged and the load goes on: the objects it made so far still
        // wake and the operation still completes.
        try { load.Builder(); }
        catch (Exception e) { Debug.LogException(e); }
        finally
        {
            // Both flags must clear before waking, as the waiting objects are tested with
            // IsRunning, which is false while building.
            building = null;
            scene.building = false;
        }
        foreach (GameObject root in scene.Roots.ToArray())
            if (root.activeSelf && !root.destroyed) Lifecycle.ActivateHierarchy(root);
        // Copied and cleared first, because code run by waking may add to the list.
        GameObject[] waiting = wakeAfterBuild.ToArray();
        wakeAfterBuild.Clear();
        foreach (GameObject go in waiting)
            if (go.ownerScene.IsRunning && go.activeInHierarchy) Lifecycle.ActivateHierarchy(go);
        Listeners.Notify(SceneLoaded, h => h(scene, load.Mode));
        load.Operation.Complete();
    }

    public AsyncOperation Unload(string name)
    {
        var op = new AsyncOperation();
        // An unknown name unloads nothing, yet the returned operation is done all the same; of
        // several scenes with one name only the first goes.
        Scene? scene = Loaded.FirstOrDefault(s => s.name == name);
        if (scene is not null) UnloadNow(scene, keepActive: true);
        op.Complete();
        return op;
    }

    private void UnloadNow(Scene scene, bool keepActive)
    {
        foreach (GameObject root in scene.Roots.ToArray()) Lifecycle.DestroyNow(root);
        scene.isLoaded = false;
        Loaded.Remove(scene);
        if (Active == scene && keepActive)
            Active = Loaded.Count > 0 ? Loaded[0] : NewEmptyScene();
        Listeners.Notify(SceneUnloaded, h => h(scene));
    }

    /// <summary>
    /// Marks every object of a closing host destroyed, without callbacks, so statics that cached one
    /// (a singleton's instance) see it gone and look again under the next host.
    /// </summary>
    public void Abandon()
    {
        foreach (Scene s in Loaded.Append(DontDestroy).Append(Templates))
            foreach (GameObject root in s.Roots) MarkDestroyed(root);
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.destroyed = true;
        foreach (Component c in go.components) c.destroyed = true;
        foreach (Transform child in go.transform.children) MarkDestroyed(child.gameObject);
    }

    private Scene NewEmptyScene()
    {
        var s = new Scene("Untitled", SceneKind.Regular) { isLoaded = true };
        Loaded.Add(s);
        return s;
    }
}
