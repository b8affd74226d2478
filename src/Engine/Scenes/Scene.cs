namespace Vellimo.Engine;

/// <summary>A set of root objects. Only loaded scenes run; templates live in a scene that never does.</summary>
public sealed class Scene
{
    private static int nextHandle;
    private readonly List<GameObject> roots = new();

    internal Scene(string name, SceneKind kind)
    {
        this.name = name;
        Kind = kind;
        handle = Interlocked.Increment(ref nextHandle);
    }

    public string name { get; }
    public int handle { get; }
    public bool isLoaded { get; internal set; }
    internal SceneKind Kind { get; }

    /// <summary>Objects of a scene still being built wait to wake until the whole scene exists.</summary>
    internal bool building;

    internal bool IsRunning => isLoaded && !building;

    public int rootCount => roots.Count;

    public GameObject[] GetRootGameObjects() => roots.ToArray();

    internal List<GameObject> Roots => roots;

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => name;
}
