namespace Vellimo.Engine;

/// <summary>
/// Base of everything that lives in a scene. Destruction is deferred to the end of the frame;
/// a destroyed object stays a valid C# reference, so liveness is tested with <see cref="EngineObjectExtensions.IsAlive"/>.
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId;

    [NonSerialized] internal int instanceId = Interlocked.Increment(ref nextInstanceId);
    [NonSerialized] internal bool destroyed;
    [NonSerialized] internal bool destroyQueued;

    /// <summary>A component goes by its object's name; the others keep their own.</summary>
    public abstract string name { get; set; }

    public int GetInstanceID() => instanceId;

    public static T Instantiate<T>(T original) where T : EngineObject
        => ObjectCloner.Instantiate(original, null, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, worldPositionStays, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, false, position, rotation);

    /// <summary>Destroys at the end of the frame (or after <paramref name="delay"/> seconds of game time).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!obj.IsAlive() || obj.destroyQueued) return;
        if (delay > 0f)
        {
            GameHost.Current.Timers.Schedule(delay, false, () => Destroy(obj));
            return;
        }
        obj.destroyQueued = true;
        GameHost.Current.Lifecycle.QueueDestroy(obj);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!obj.IsAlive()) return;
        Lifecycle.DestroyNow(obj);
    }

    /// <summary>Moves a root object (or a component's root) into the scene that survives scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        GameObject? go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (!go.IsAlive()) return;
        Transform root = go.transform.root;
        root.gameObject.MoveToScene(SceneManager.dontDestroyScene);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => SceneQuery.First<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => SceneQuery.All<T>(includeInactive).ToArray();

    public override string ToString() => $"{name} ({GetType().Name})";
}
