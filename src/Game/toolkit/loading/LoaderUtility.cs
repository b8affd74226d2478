/*
 * Hands scene loading straight to Unity's SceneManager: loads and unloads run asynchronously,
 * followed through the returned operation, and a loaded handler stays subscribed until the same
 * delegate is unregistered.
 */
namespace Corvane.Loading;

/// <summary>The engine's scene loading as the loading screen uses it.</summary>
public static class LoaderUtility
{
    public static AsyncOperation LoadAsync(string scene, LoadSceneMode mode) => SceneManager.LoadSceneAsync(scene, mode);

    public static AsyncOperation UnloadAsync(string scene) => SceneManager.UnloadSceneAsync(scene);

    public static void RegisterOnLoaded(Action<Scene, LoadSceneMode> onLoaded) => SceneManager.sceneLoaded += onLoaded;

    public static void UnRegisterOnLoaded(Action<Scene, LoadSceneMode> onLoaded) => SceneManager.sceneLoaded -= onLoaded;
}
