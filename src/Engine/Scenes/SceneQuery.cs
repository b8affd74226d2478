namespace Vellimo.Engine;

/// <summary>Walks the objects of the running scenes (the don't-destroy scene included), depth first.</summary>
internal static class SceneQuery
{
    public static IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        // One stack for the whole walk rather than an iterator per object. An object's children are taken
        // when the walk goes on from it, and each is checked when its turn comes, so a caller may change the
        // hierarchy while it walks.
        var pending = new Stack<GameObject>();
        foreach (Scene scene in GameHost.Current.Scenes.RunningScenes())
            foreach (GameObject root in scene.Roots.ToArray())
            {
                pending.Push(root);
                while (pending.Count > 0)
                {
                    GameObject go = pending.Pop();
                    if (go.destroyed || (!includeInactive && !go.activeSelf)) continue;
                    yield return go;
                    List<Transform> children = go.transform.children;
                    for (int i = children.Count - 1; i >= 0; i--) pending.Push(children[i].gameObject);
                }
            }
    }

    /// <summary>
    /// The first component of type T in the order <see cref="All{T}"/> gives, found without allocating: managers
    /// look for a missing instance every frame.
    /// </summary>
    public static T? First<T>(bool includeInactive) where T : class
    {
        SceneSystem scenes = GameHost.Current.Scenes;
        for (int s = 0; s < scenes.Loaded.Count; s++)
            if (scenes.Loaded[s].IsRunning && First<T>(scenes.Loaded[s].Roots, includeInactive) is { } found) return found;
        return First<T>(scenes.DontDestroy.Roots, includeInactive);
    }

    private static T? First<T>(List<GameObject> objects, bool includeInactive) where T : class
    {
        for (int i = 0; i < objects.Count; i++)
            if (First<T>(objects[i], includeInactive) is { } found) return found;
        return null;
    }

    private static T? First<T>(GameObject go, bool includeInactive) where T : class
    {
        if (go.destroyed || (!includeInactive && !go.activeSelf)) return null;
        List<Component> components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].destroyed && (includeInactive || components[i].SelfEnabled)) return match;
        List<Transform> children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
            if (First<T>(children[i].gameObject, includeInactive) is { } found) return found;
        return null;
    }

    public static IEnumerable<T> All<T>(bool includeInactive) where T : class
    {
        foreach (GameObject go in AllObjects(includeInactive))
            foreach (Component c in go.components)
                if (c is T match && !c.destroyed && (includeInactive || c.SelfEnabled))
                    yield return match;
    }
}
