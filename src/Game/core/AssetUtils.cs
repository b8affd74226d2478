/// <summary>Searches over everything loaded: the running scenes, the survivors and the templates, inactive objects included.</summary>
public static class AssetUtils
{
    /// <summary>Every loaded object of type T: objects and their components, object by object.</summary>
    public static List<T> FindAllAssets<T>() where T : class
    {
        var result = new List<T>();
        foreach (GameObject go in LoadedObjects())
        {
            if (go is T asObject) result.Add(asObject);
            result.AddRange(go.GetComponents<T>());
        }
        return result;
    }

    /// <summary>The components of type T on every loaded object, object by object.</summary>
    public static List<T> FindAllAssetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (GameObject go in LoadedObjects()) result.AddRange(go.GetComponents<T>());
        return result;
    }

    private static IEnumerable<GameObject> LoadedObjects()
    {
        foreach (Transform t in Object.FindObjectsOfType<Transform>(includeInactive: true)) yield return t.gameObject;
        foreach (GameObject root in SceneManager.templateScene.GetRootGameObjects())
            foreach (Transform t in root.GetComponentsInChildren<Transform>(includeInactive: true))
                yield return t.gameObject;
    }
}
