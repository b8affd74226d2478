namespace Vellimo.Engine;

/// <summary>Walks the objects of the running scenes (the don't-destroy scene included), depth first.</summary>
internal static class SceneQuery
{
    public static IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (Scene scene in GameHost.Current.Scenes.RunningScenes())
            foreach (GameObject root in scene.Roots.ToArray())
                foreach (GameObject go in Walk(root, includeInactive))
                    yield return go;
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (go.destroyed || (!includeInactive && !go.activeSelf)) yield break;
        yield return go;
        foreach (Transform child in go.transform.children.ToArray())
            foreach (GameObject d in Walk(child.gameObject, includeInactive))
                yield return d;
    }

    public static IEnumerable<T> All<T>(bool includeInactive) where T : class
    {
        foreach (GameObject go in AllObjects(includeInactive))
            foreach (Component c in go.components)
                if (c is T match && !c.destroyed && (includeInactive || c.SelfEnabled))
                    yield return match;
    }
}
